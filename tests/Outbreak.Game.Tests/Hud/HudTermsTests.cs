/*
 * Looks up each listed term in the English texts, one test case per term, and fails with the
 * term's name when it is missing. The constructor loads the texts and Dispose resets them, so they
 * do not carry over into other tests.
 */
using Outbreak.Engine.Text;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Hud;

/// <summary>Every term the game screen shows has an English text, with the placeholders it fills.</summary>
public class HudTermsTests : GameFixture
{
    public HudTermsTests() => Localization.LoadFromAssets();

    public override void Dispose()
    {
        Localization.Reset();
        base.Dispose();
    }

    public static TheoryData<string> Terms()
    {
        var terms = new TheoryData<string>
        {
            "TIP", "Restart", "ToMenu", "Options", "Continue", "SaveAndQuit", "Statistics", "BossSlain", "EarlyAccessNote", "GameWinHeading",
        };
        for (var k = 1; k <= UI.GAME_OVER_TIPS; k++) terms.Add("GameOverTip" + k);
        // Whole-number division: a last tier with fewer floors than the others would get no case
        // here.
        for (var tier = 1; tier <= Design.TotalLevel / Design.LevelPerTire; tier++) terms.Add("TireName" + tier);
        return terms;
    }

    [Theory]
    [MemberData(nameof(Terms))]
    public void The_term_has_an_english_text(string term) => Assert.True(Localization.Has(term), term);

    /// <summary>
    /// Without the placeholder, string.Format would drop the hero's name and raise no error.
    /// </summary>
    [Fact]
    public void The_win_text_names_the_hero() => Assert.Contains("{0}", Design.T("GameWinText"));
}
