/*
 * Checks what the world shows or switches off around its characters: the colour of mob names when
 * the hero's camp changes, the state of robots when the hero leaves, and the blood a body or a
 * blow leaves. The blood tests depend on sight, so SeeEverything has to be called before an effect
 * is expected.
 */
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game.Tests.WorldMechanics;

public class CampAndBloodTests : MechanicsFixture
{
    [Fact]
    public void When_the_hero_changes_camp_every_mobs_name_takes_the_colour_of_the_new_relation()
    {
        var hero = AddHero(At(1, 1));
        var zombie = AddMob("Zombie", At(3, 3));
        var label = new GameObject("name").AddComponent<Text>();
        // A mob that already has a HUD keeps it, and the label is put in its place so that the
        // test can read the colour.
        zombie.charHUD ??= zombie.gameObject.AddComponent<CharHUD>();
        zombie.charHUD.namePanelText = label;

        world.onHeroCampChanged(Camp.Zombie);
        Assert.Equal(CharHUD.chooseHPBarColor(Camp.Zombie, Camp.Zombie, false), label.color);
        world.onHeroCampChanged(Camp.Human);
        Assert.Equal(CharHUD.chooseHPBarColor(Camp.Human, Camp.Zombie, false), label.color);
        // The two relations must have different colours, or the checks above would pass even if
        // the label never changed.
        Assert.NotEqual(CharHUD.chooseHPBarColor(Camp.Zombie, Camp.Zombie, false), label.color);
        Assert.Equal(zombie.displayName, label.text);
        Assert.NotNull(hero);
    }

    [Fact]
    public void The_heros_robots_switch_off_when_it_leaves_and_other_robots_stay_as_they_are()
    {
        var hero = AddHero(At(1, 1));
        var mine = (MobRobot)AddMob("Robot", At(3, 3));
        var theirs = (MobRobot)AddMob("Robot", At(5, 3));
        var man = AddMob("Man", At(6, 3));
        mine.pet(hero);
        theirs.pet(man);

        world.deactiveAllAllies();

        Assert.Equal((false, Camp.NeutralFriendly, MobAiState.Passive), (mine.isAllyOfHero(), mine.Camp, mine.state));
        // Only robots that follow the hero are switched off; this one follows a man and must still
        // have him as master.
        Assert.Same(man, theirs.master.Ref());
    }

    [Theory]
    [InlineData(BioType.Plant, "BloodPlant")]
    [InlineData(BioType.Insect, "BloodPlant")]
    [InlineData(BioType.Robot, "BloodMachine")]
    [InlineData(BioType.Human, "Blood")]
    [InlineData(BioType.Zombie, "Blood")]
    public void A_body_leaves_the_splash_of_its_kind_where_the_hero_sees_it(BioType bio, string splash)
    {
        // The mob is a zombie in every case, so the splash follows the type passed in and not the
        // mob's own.
        var mob = AddMob("Zombie", At(3, 3));
        world.createBlood(mob.transform, bio);
        Assert.Empty(GameObject.FindObjectsOfType<BloodEffect>());

        SeeEverything();
        world.createBlood(mob.transform, bio);
        // Being single also shows that the call made before the cell was seen left nothing behind.
        var made = Assert.Single(GameObject.FindObjectsOfType<BloodEffect>());
        Assert.Equal(splash, made.name);
        Assert.Equal(mob.transform.position, made.transform.position);
    }

    [Fact]
    public void A_blow_in_sight_spurts_blood_at_the_character()
    {
        var mob = AddMob("Zombie", At(3, 3));
        SeeEverything();
        mob.damage(new Damage(2f, false, Damage.DamageType.Attack), null);
        var spurt = GameObject.FindObjectsOfType<PooledEffect>().Single();
        // Only the start of the name is compared, so any spurt whose name begins this way will do.
        Assert.StartsWith("BloodSpurt", spurt.name, StringComparison.Ordinal);
        Assert.Equal(mob.transform.position, spurt.transform.position);
    }
}
