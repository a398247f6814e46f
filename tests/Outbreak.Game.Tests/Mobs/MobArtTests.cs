/*
 * Checks the default assets and the loaded designs against each other: mob pictures, boss sizes,
 * bullet templates and English text. The constructor sets the asset root, unloads the sprite
 * library and initialises the shared design tables, and the tests then query those shared objects.
 * Disposal unloads the library again, so sprites loaded here do not stay behind for later tests.
 */
using Outbreak.Engine.Content;
using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Mobs;

/// <summary>Every mob has its picture: the designs' sprites and the looks the mob kinds switch to.</summary>
public class MobArtTests : GameFixture
{
    /// <summary>
    /// Bare names: the picture test puts the folder in front, so monster_01 is looked up as
    /// Zombie/npc/monster_01.
    /// </summary>
    private static readonly string[] kindLooks =
    {
        "robot__04_neutral", "robot__01_enemy", "robot__01_ourarmy", "robot__02_enemy", "robot__02_ourarmy",
        "robot__03_enemy", "robot__03_ourarmy", "monster_01", "monster_40", "monster_41", "monster_48",
        "human_00", "human_18", "human_19", "human_20", "human_21", "hero_01", "hero_03",
    };

    public MobArtTests()
    {
        Assets.Root = Assets.DefaultRoot;
        SpriteLibrary.Unload();
        Design.Instance.init();
    }

    public override void Dispose()
    {
        SpriteLibrary.Unload();
        base.Dispose();
    }

    [Fact]
    public void Every_mob_design_and_every_look_of_a_mob_kind_has_a_picture()
    {
        var names = Design.Instance.getActorDesignDB().Values.OfType<MobDesign>().Select(d => d.sprite)
            .Concat(kindLooks.Select(n => "Zombie/npc/" + n));

        Assert.DoesNotContain(names, n => !SpriteLibrary.Contains(n));
        // Errors are filtered by folder, so a fault in other art does not fail this test.
        Assert.DoesNotContain(SpriteLibrary.Errors, e => e.ToString().Contains("Zombie/npc", StringComparison.Ordinal));
    }

    [Fact]
    public void Bosses_are_drawn_larger_than_the_mobs_they_lead()
    {
        var plain = SpriteLibrary.Get("Zombie/npc/Zombie");
        // The comparison is strict: a boss exactly as tall as the plain Zombie fails, with its
        // name as the message.
        foreach (var boss in Design.BossNamePerTire.SelectMany(t => t))
            Assert.True(SpriteLibrary.Get("Zombie/npc/" + boss).region.height > plain.region.height, boss);
    }

    [Fact]
    public void Every_bullet_a_mob_design_names_has_its_template_with_a_bullet_and_a_picture()
    {
        PresentationTypes.Register();
        var bullets = Design.Instance.getActorDesignDB().Values.OfType<MobDesign>().Select(d => d.bullet).Where(b => b.Length > 0).Distinct().ToList();
        // Without this check an empty list would let the loop below pass without testing anything.
        Assert.NotEmpty(bullets);
        foreach (var name in bullets)
        {
            var path = Bullet.templateOf(name);
            // Validating before instantiating makes a broken template fail with its path and
            // errors instead of a null reference further down.
            Assert.True(Outbreak.Engine.Templates.Validate(path, out var errors), path + ": " + string.Join("; ", errors));
            var go = Outbreak.Engine.Templates.Instantiate(path)!;
            Assert.NotNull(go.GetComponent<Bullet>());
            Assert.True(SpriteLibrary.Contains(go.GetComponent<SpriteRenderer>()!.spriteName!), path);
        }
    }

    [Fact]
    public void The_names_a_switched_on_robot_takes_have_English_text()
    {
        Outbreak.Engine.Text.Localization.LoadFromAssets();
        foreach (var title in new[] { "α-GO", "β-GO", "γ-GO", "Brains on the ground" })
            Assert.True(Outbreak.Engine.Text.Localization.Has(title), title);
    }
}
