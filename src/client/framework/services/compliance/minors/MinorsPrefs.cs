using System.Globalization;
using static Halden.Compliance.Utils.Utilities;

namespace Halden.Compliance.Minors;

/// <summary>The age gate's stored answers. The keys are meaningless on purpose, and the birth date is enciphered.</summary>
public static class MinorsPrefs
{
    /// <summary>The version of the agreement for which the age was given.</summary>
    const string B = "q8d2mv7xk1";

    /// <summary>The version for which consent, or adulthood, was recorded.</summary>
    const string C = "t4hz9b3ne6";

    /// <summary>The birth year and month.</summary>
    const string D = "w5r1yc8jp2", E = "f7ua3s6gl9";

    /// <summary>The days on which the age and the consent were given.</summary>
    const string F = "n2kx6e4vd8", G = "z9pm5t1hb3";

    static readonly EncipheredPreference BirthYear = new(D, "minors");
    static readonly EncipheredPreference BirthMonth = new(E, "minors");

    /// <summary>A birth date that cannot be read back counts as never given, so that it is asked for again.</summary>
    public static bool IsAgeRegist(int version) => GetValue(B, 0) >= version && GetBirthYear() > 0 && GetBirthMonth() > 0;

    public static bool IsMinorAgreed(int version) => GetValue(C, 0) >= version;

    public static void SaveBirthYearAndDay(MinorDialogData data)
    {
        // Consent given for an earlier birth date says nothing about this one.
        DeleteValue(C);
        SetValue(B, data.EulaVersion);
        BirthYear.Save($"{data.BirthDateTime.Year}");
        BirthMonth.Save($"{data.BirthDateTime.Month}");
        SetValue(F, Format(data.CurrentDateTime));
    }

    public static void SaveMinorAgreement(MinorDialogData data)
    {
        SetValue(C, data.EulaVersion);
        SetValue(G, Format(data.CurrentDateTime));
    }

    /// <summary>-1 if there is none.</summary>
    public static int GetBirthYear() => Read(BirthYear, DateTime.MaxValue.Year);

    /// <summary>-1 if there is none.</summary>
    public static int GetBirthMonth() => Read(BirthMonth, 12);

    public static string? GetAgeRegistDate() => GetValue(F, null);

    public static string? GetMinorAgreementDate() => GetValue(G, null);

    public static void ClearData() => Array.ForEach([B, C, D, E, F, G], DeleteValue);

    static int Read(EncipheredPreference entry, int greatest) =>
        int.TryParse(entry.Read(), CultureInfo.InvariantCulture, out var value) && value >= 1 && value <= greatest ? value : -1;
}
