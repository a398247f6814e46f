/*
 * Loads the localization assets and checks that each listed term has a text containing its
 * placeholders. The table is shared static state, so the constructor fills it for each case and
 * Dispose resets it, keeping the texts out of tests that follow.
 */
using Outbreak.Engine.Text;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>Every term the floor flow, the saves and the menu show has an English text, with the placeholders it fills.</summary>
public class FloorFlowTermsTests : GameFixture
{
    public FloorFlowTermsTests() => Localization.LoadFromAssets();

    public override void Dispose()
    {
        Localization.Reset();
        base.Dispose();
    }

    [Theory]
    [InlineData("EnterBase")]
    [InlineData("EnteredLevel", "{0}", "{1}")]
    [InlineData("AtTopLevel")]
    [InlineData("YouWin")]
    [InlineData("GameOver")]
    [InlineData("Your mind goes blank")]
    [InlineData("GameSaved")]
    [InlineData("SaveFailed", "{0}")]
    [InlineData("SaveFailedNotAllowed")]
    [InlineData("SaveFailedDiskFull")]
    [InlineData("SaveFailedNoFolder")]
    [InlineData("SaveFailedOther")]
    [InlineData("FloorFileLost")]
    [InlineData("SureNewGame")]
    [InlineData("WillEraseData")]
    [InlineData("SaveBroken")]
    [InlineData("LVL")]
    [InlineData("FLOOR")]
    [InlineData("Neo")]
    public void The_term_has_an_english_text(string term, params string[] placeholders)
    {
        // A term listed alone gets an empty array and is only checked for presence; "EnteredLevel"
        // must also contain both {0} and {1}.
        Assert.True(Localization.Has(term), term + " has no English text");
        foreach (var p in placeholders) Assert.Contains(p, Localization.Get(term));
    }
}
