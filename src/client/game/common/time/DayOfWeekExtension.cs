namespace App.Common;

/// <summary>What a weekday is called on the wire.</summary>
public static class DayOfWeekExtension
{
    static readonly string[] ApiStrings = ["sun", "mon", "tue", "wed", "thu", "fri", "sat"];

    public static string ToApiString(this DayOfWeek dayOfWeek) => ApiStrings[(int)dayOfWeek];
}
