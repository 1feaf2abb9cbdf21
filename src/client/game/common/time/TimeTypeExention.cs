namespace App.Common;

/// <summary>What a time band is called on the wire, and which moments lie in it.</summary>
public static class TimeTypeExention
{
    extension(TimeType self)
    {
        public string ToApiString() => self switch
        {
            TimeType.Morning => Const.Morning,
            TimeType.Night => Const.Night,
            _ => Const.DayTime,
        };

        public bool IsInclusionOf(DateTime dateTime) => TimeTypeUtil.GetCurrent(dateTime) == self;
        public bool IsInclusionOf(long timestamp) => TimeTypeUtil.GetCurrent(timestamp) == self;
        public bool IsMorning() => self == TimeType.Morning;
        public bool IsDayTime() => self == TimeType.DayTime;
        public bool IsNight() => self == TimeType.Night;
    }
}
