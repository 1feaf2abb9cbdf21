/*
 * Checks the age rule by itself and then the dialog that asks for a birth month and, from a minor,
 * for a guardian's consent. Open shows the dialog for Version and notes its outcome in _outcomes;
 * a test then walks through the steps by tapping button texts. Answers are kept between two calls
 * of Open, so a second call shows what was remembered.
 */
using Halden.CommonUI.Controller;
using Halden.Compliance.Minors;
using Ages = Halden.Compliance.Utils.Utilities;

namespace Halden.Tests.Client;

public class AgeGateTests : PointerTest
{
    const int Version = 2017051513;

    readonly List<string> _outcomes = [];

    /// <summary>
    /// The month alone counts: someone born in December 2006 is a minor through 31 December 2026
    /// and an adult from 1 January 2027.
    /// </summary>
    [Theory]
    [InlineData("2006-12", "2026-12-31", true)]
    [InlineData("2006-12", "2027-01-01", false)]
    [InlineData("2004-02", "2024-02-29", true)]
    [InlineData("2004-02", "2024-03-01", false)]
    [InlineData("2026-04", "2026-04-01", true)]
    public void APlayerIsAnAdultFromTheMonthAfterTheTwentiethBirthday(DateTime birth, DateTime today, bool isMinor) =>
        Assert.Equal(isMinor, Ages.IsMinor(birth.Year, birth.Month, today));

    [Fact]
    public void AnAdultIsDoneAfterConfirmingAndIsAskedAgainOnlyForANewerVersion()
    {
        Open();
        // The month button is left alone, so April comes from the dialog's own preset.
        Pick("YearButton", "2005");
        TapText("決定");
        Assert.True(Shows("2005年4月生まれ") && Shows("20歳"));
        TapText("はい");

        Assert.Equal(["agreed"], _outcomes);
        // Agreement to a version covers older ones too, but not the next.
        Assert.Equal([true, true, false], new[] { Version - 1, Version, Version + 1 }.Select(MinorsDialogController.IsAgreed));
        // The birth year must not stand in the preferences as a plain quoted value.
        Assert.DoesNotContain("\"2005\"", File.ReadAllText(Path.Combine(TestHost.DataFolder, "preferences.json")));
    }

    [Fact]
    public void AMinorWithoutConsentComesBackAtTheConsentStep()
    {
        Open();
        foreach (var button in new[] { "決定", "選び直す", "決定", "はい", "得ていない", "閉じる" }) TapText(button);
        Assert.False(MinorsDialogController.IsAgreed(Version));

        Open();
        // No month is confirmed this time: the stored one is reused and the dialog opens at the
        // consent step.
        TapText("同意を得ている");
        Assert.Equal(["declined", "agreed"], _outcomes);
        Assert.True(MinorsDialogController.IsAgreed(Version));
    }

    [Fact]
    public void AMonthThatIsStillToComeIsRefused()
    {
        Open();
        Pick("MonthButton", "5");
        TapText("決定");
        Assert.True(Shows("未来の年月は選べません。"));
        Assert.False(MinorsPrefs.IsAgeRegist(Version));
    }

    [Theory]
    [InlineData("grown up")]
    [InlineData("unreadable")]
    public void TheBirthMonthIsAskedForAgainWhenTheStoredOneIsOfNoUse(string reason)
    {
        Open();
        foreach (var button in new[] { "決定", "はい", "得ていない", "閉じる" }) TapText(button);
        // Either the stored minor has come of age, 21 times 365 days later, or the key no longer
        // fits what was stored.
        if (reason == "grown up") TestHost.Time.Advance(TimeSpan.FromDays(21 * 365));
        else TestHost.Settings["minors.key"] = new string('x', 32);

        Open();
        // This tap needs the button of the first step, so it shows that the month is being asked
        // for again.
        TapText("やめる");
        Assert.Equal(["declined", "declined"], _outcomes);
    }

    [Fact]
    public void ConsentGivenForABirthMonthThatWasLostDoesNotCoverTheNewAnswer()
    {
        Open();
        foreach (var button in new[] { "決定", "はい", "同意を得ている" }) TapText(button);
        // Changing the key makes the stored month unreadable, and the consent tied to it must
        // lapse as well.
        TestHost.Settings["minors.key"] = new string('x', 32);

        Open();
        foreach (var button in new[] { "決定", "はい" }) TapText(button);
        Assert.True(Shows("保護者の同意を得ていますか？"));
        Assert.False(MinorsDialogController.IsAgreed(Version));
    }

    static bool Shows(string text) => Scenes.FindAll<Label>().Any(label => label.Text == text);

    void Open()
    {
        var dialog =
            ForemostCanvasController.Instance.InstantiateModal<MinorsDialogController>(MinorsDialogController.TemplatePath);
        dialog.SetData(Version, Clock.Now);
        dialog.OnAgreeCallback = _ => End("agreed");
        dialog.OnDeclineCallback = _ => End("declined");
        dialog.Show();
        StepSeconds(1);

        void End(string outcome)
        {
            _outcomes.Add(outcome);
            // The dialog is removed with its outcome, so a later Open does not leave two sets of
            // equal labels and buttons.
            dialog.Node.Destroy();
        }
    }

    void Pick(string button, string choice)
    {
        Tap(Scenes.FindAll<Button>().Single(candidate => candidate.Node.Name == button));
        StepSeconds(1);
        // The choice is found by its label, and the button around it is clicked directly, without
        // the pointer.
        Scenes.FindAll<Label>().Single(label => label.Text == choice).Node.GetInParent<Button>()!.Click();
        TapText("決定");
        StepSeconds(1);
    }
}
