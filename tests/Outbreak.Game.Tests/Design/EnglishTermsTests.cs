/*
 * Checks that the localization has an English text for the terms used by the rules, the speech
 * tables and the designs. The constructor loads the texts from the assets and Dispose resets them,
 * which xUnit does around each test since it makes a new instance every time. NamedTerms lists the
 * terms that are not design names.
 */
using Outbreak.Engine.Text;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Designs;

/// <summary>Every term the design registry and the run data ask for has an English text.</summary>
public class EnglishTermsTests : GameFixture
{
    public EnglishTermsTests() => Localization.LoadFromAssets();

    public override void Dispose()
    {
        // Localization is static, so texts left loaded would reach later tests.
        Localization.Reset();
        base.Dispose();
    }

    private static IEnumerable<string> NamedTerms()
    {
        yield return "Neo";
        yield return "LastRunScoreTitle";
        yield return "GainGenePoints";
        yield return "SpendGenePoints";
        // Speech terms are the table name plus the line's index, as in "HumanToUnhealthySpeech2",
        // so a line added to a table needs a text under the next number.
        foreach (var (table, lines) in new[]
                 {
                     ("TurnBackToHumanSpeech", Design.TurnBackToHumanSpeech),
                     ("HumanToUnhealthySpeech", Design.HumanToUnhealthySpeech),
                     ("ZombieToUnhealthySpeech", Design.ZombieToUnhealthySpeech),
                 })
            for (var i = 0; i < lines.Length; i++) yield return table + i;
    }

    [Fact]
    public void Every_term_the_rules_name_has_an_english_text() => Assert.DoesNotContain(NamedTerms(), t => !Localization.Has(t));

    [Fact]
    public void The_speech_terms_read_as_their_tables_say()
    {
        Assert.Equal("Use Antiserum to reduce infection ", Design.T("HumanToUnhealthySpeech2"));
        Assert.Equal(Design.ZombieToUnhealthySpeech[4], Design.T("ZombieToUnhealthySpeech4"));
    }

    [Fact]
    public void Every_design_has_a_display_name_and_every_described_item_a_description()
    {
        var design = Make<Design>();
        // An item's description term is its name plus ".d"; an item with an empty desc needs only
        // its name. Gathering the misses first lets one failure show them all.
        var missing = design.getItemDesignDB().Values
            .SelectMany(d => d.desc.Length > 0 ? new[] { d.name, d.name + ".d" } : new[] { d.name })
            .Concat(design.getActorDesignDB().Keys)
            .Where(t => !Localization.Has(t))
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void The_run_data_texts_take_their_arguments()
    {
        Assert.Equal("Last run of Neo0001", string.Format(Design.T("LastRunScoreTitle"), "Neo0001"));
        // Format silently ignores an argument without a placeholder, so finding 12 proves the text
        // uses its second one.
        Assert.Contains("12", string.Format(Design.T("GainGenePoints"), "Neo", 12));
    }
}
