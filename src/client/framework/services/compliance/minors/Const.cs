namespace Halden.Compliance.Minors;

/// <summary>The age gate's views and buttons, and the formats of its dates.</summary>
public static class Const
{
    public const string DateFormat01 = "yyyyMMdd";
    public const string DateFormat02 = "MMdd";

    public enum DialogType { AgeRegist, AgeConf, MinorConf, MinorConfError }

    public enum ButtonType { Ok, Cancel, Close }
}
