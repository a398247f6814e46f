/*
 * Puts armour with chosen effects and conditions on a character and reads the resulting values,
 * texts and saved fields. WearWith makes a piece, lets the test add components, then has it picked
 * up and worn; HpCondition and AC build the commonest parts. Conditions are evaluated when a value
 * is asked for, so changing the hero's hit points or infection changes the answer without putting
 * the piece on again. Random rolls are scripted where exact numbers matter.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>Worn armour changes its wearer's values while its conditions hold, describes itself and keeps its rolled values.</summary>
public class ArmorEffectTests : EffectsFixture
{
    /// <summary>A piece of the test's designs worn by <paramref name="ch"/>, its conditions added before its effects as a template would.</summary>
    private Armor WearWith(Character ch, string name, Action<Armor> addParts)
    {
        // The parts go on before the piece is picked up and worn, so it is complete by the time
        // the wearer first counts it.
        var piece = Make<Armor>(name);
        addParts(piece);
        piece.onPickup(ch);
        ch.changeEquipment(piece, false);
        return piece;
    }

    /// <summary>
    /// The threshold is a share of the maximum from 0 to 1, not a number of hit points.
    /// </summary>
    private static EquipEffCondHP HpCondition(Armor piece, float threshold, ConditionEquality equality)
    {
        var c = piece.gameObject.AddComponent<EquipEffCondHP>();
        c.hpPercentage = threshold;
        c.equality = equality;
        return c;
    }

    private static ArmorEffectAC AC(Armor piece, int delta, float percentage = 0f)
    {
        var e = piece.gameObject.AddComponent<ArmorEffectAC>();
        e.baseDeltaAC = delta;
        e.baseDeltaACPercentage = percentage;
        return e;
    }

    /// <summary>
    /// The hero has 20 of 40 hit points, a share of exactly 0.5, so the first five rows differ only
    /// in how they treat equality. The value 9 is no named comparison and must count as not met
    /// rather than throw.
    /// </summary>
    [Theory]
    [InlineData(ConditionEquality.LessThan, 0.5f, false)]
    [InlineData(ConditionEquality.LessAndEqualThan, 0.5f, true)]
    [InlineData(ConditionEquality.GreaterThan, 0.5f, false)]
    [InlineData(ConditionEquality.GreaterAndEualThan, 0.5f, true)]
    [InlineData(ConditionEquality.Equal, 0.5f, true)]
    [InlineData(ConditionEquality.LessThan, 0.6f, true)]
    [InlineData((ConditionEquality)9, 0.5f, false)]
    public void A_condition_on_hit_points_compares_the_heros_share_with_its_threshold(ConditionEquality equality, float threshold, bool holds)
    {
        var hero = AddHero(At(2, 2));
        hero.baseMaxHP = 40;
        hero.hp = 20;
        var vest = WearWith(hero, "Vest", p =>
        {
            HpCondition(p, threshold, equality);
            AC(p, 3);
        });

        Assert.Equal(holds, vest.GetComponent<ArmorEffectAC>()!.MeetConditions());
        // The armour class is 1 without the effect and 1 + 3 = 4 with it.
        Assert.Equal(holds ? 4 : 1, hero.getArmorClass());
    }

    [Fact]
    public void Every_condition_must_hold_and_without_conditions_an_effect_always_counts()
    {
        var hero = AddHero(At(2, 2));
        hero.hp = 10;
        // Infection is kept on a scale of 100 while the condition's threshold is a share: 60 is
        // above 0.5 and 40 is not.
        hero.infection = 60f;
        var vest = WearWith(hero, "Vest", p =>
        {
            HpCondition(p, 0.5f, ConditionEquality.LessThan);
            var infected = p.gameObject.AddComponent<EquipEffCondInfection>();
            infected.infection = 0.5f;
            infected.equality = ConditionEquality.GreaterThan;
            AC(p, 2);
        });
        WearWith(hero, "Ring", p => AC(p, 1));

        Assert.Equal(1 + 2 + 1, hero.getArmorClass());
        // Only the infection condition fails now, yet the vest's whole bonus goes. The ring has no
        // conditions and keeps its 1.
        hero.infection = 40f;
        Assert.Equal(1 + 1, hero.getArmorClass());
        Assert.Equal(2, vest.GetComponent<ArmorEffectAC>()!.conditions.Length);
    }

    [Fact]
    public void Conditions_hold_for_any_wearer_but_the_hero_and_for_a_piece_nobody_carries()
    {
        var mob = AddMob("Walker", At(5, 2));
        var vest = WearWith(mob, "Vest", p =>
        {
            // An uninjured mob is nowhere near below a tenth of its hit points, so the 3 counts
            // only because conditions are not applied to mobs.
            HpCondition(p, 0.1f, ConditionEquality.LessThan);
            AC(p, 3);
        });
        Assert.Equal(4 + 3, mob.getArmorClass());

        mob.removeEquipmentFromBody(vest);
        // The owner is cleared explicitly, so that MeetConditions is asked about a piece with no
        // wearer at all.
        vest.setOwner(null);
        Assert.True(vest.GetComponent<ArmorEffectAC>()!.MeetConditions());
    }

    [Fact]
    public void A_maximum_that_depends_on_the_heros_own_hit_points_is_answered_without_asking_itself_forever()
    {
        var hero = AddHero(At(2, 2), hp: 40);
        hero.hp = 10;
        // The condition needs the hero's share of hit points, the share needs the maximum, and the
        // maximum asks this effect again. Unless that circle is cut, reading MaxHP would recurse
        // until the stack overflows.
        WearWith(hero, "Vest", p =>
        {
            HpCondition(p, 0.5f, ConditionEquality.LessThan);
            p.gameObject.AddComponent<ArmorEffectMaxHP>().baseDeltaMaxHP = 20;
        });

        // Measured against the maximum without its own bonus, 10 of 40 is below half: the bonus counts.
        Assert.Equal(60, hero.MaxHP);
        // A higher maximum adds room only; the current hit points are not raised with it.
        Assert.Equal(10, hero.hp);
    }

    /// <summary>
    /// The whole number wins when both are set, as the row with 2 and 0.1 shows. The share appears
    /// only when the whole number is 0, and with both at 0 nothing follows the colon.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, "Armour : +10.0%")]
    [InlineData(0, 0f, "Armour : ")]
    [InlineData(2, 0.1f, "Armour : +2")]
    [InlineData(-1, 0f, "Armour : -1")]
    public void A_value_effect_shows_its_whole_number_or_else_its_share(int delta, float percentage, string text)
    {
        var vest = Make<Armor>("Vest");
        Assert.Equal(text, AC(vest, delta, percentage).GetFullDesc());
    }

    [Fact]
    public void The_texts_of_rates_chances_and_conditions_read_as_sentences()
    {
        var vest = Make<Armor>("Vest");
        // One condition on the piece prefixes the text of each effect added after it. Its wording
        // says below even though the comparison also accepts exactly 40 %.
        HpCondition(vest, 0.4f, ConditionEquality.LessAndEqualThan);
        var wear = vest.gameObject.AddComponent<ArmorEffectDurabilityDropRate>();
        wear.baseDeltaRate = -0.3f;
        var gold = vest.gameObject.AddComponent<ArmorEffectExtraGoldDrop>();
        gold.baseChance = 0.1f;
        var speed = vest.gameObject.AddComponent<ArmorEffectMoveSpeed>();
        speed.baseDeltaRate = -0.15f;
        var infection = vest.gameObject.AddComponent<ArmorEffectInfectionRate>();
        infection.baseDeltaRate = 0.125f;

        // The sign of a rate picks the verb and is then dropped: -0.3 reads as a decrease by 30 %,
        // 0.125 as an increase by 12.5 %. Move speed keeps its sign instead.
        Assert.Equal("While HP is below 40 %, Decreases the wear of your equipment by 30 %", wear.GetFullDesc());
        Assert.Equal("While HP is below 40 %, 10 % chance of extra gold from each kill.", gold.GetFullDesc());
        Assert.Equal("While HP is below 40 %, " + Design.T("SPD") + " : -15%", speed.GetFullDesc());
        Assert.Equal("While HP is below 40 %, Increases infection speed by 12.5 %", infection.GetFullDesc());
        Assert.Contains("<color=#35fd2f>", vest.gameObject.AddComponent<ArmorEffectResurrect>().GetFullDesc());
    }

    [Fact]
    public void The_pieces_description_lists_its_effects_before_its_durability()
    {
        var hero = AddHero(At(2, 2));
        var scope = Wear<Armor>(hero, "Thermal Scope");

        var text = scope.getFullDesc();

        Assert.StartsWith("Armour : +", text, StringComparison.Ordinal);
        var view = Design.T("View Distance") + " : +";
        Assert.Contains(view, text, StringComparison.Ordinal);
        // Compares positions in the text, since the order of the parts is the point here and not
        // only their presence.
        Assert.True(text.IndexOf(view, StringComparison.Ordinal) < text.IndexOf("DURABILITY", StringComparison.Ordinal));
    }

    [Fact]
    public void Rolling_a_piece_varies_its_effects_within_three_tenths_and_only_the_whole_part_of_most()
    {
        var vest = Make<Armor>("Vest");
        var ac = AC(vest, 10, 0.5f);
        var hp = vest.gameObject.AddComponent<ArmorEffectMaxHP>();
        hp.baseDeltaMaxHP = 10;
        hp.baseDeltaMaxHPPercentage = 0.5f;
        // The list is rebuilt by hand because the effects were added after the piece was made;
        // rolling would otherwise miss them.
        vest.armorEffects = vest.GetComponentsInChildren<ArmorEffect>().ToArray();
        // Durability, then AC's whole part, then both parts of the maximum (share first).
        Script().QueueInts(20).QueueFloats(1f, 0f, 1f);

        vest.generateRandomAttributes();

        // A roll from 0 to 1 becomes a factor from 0.7 to 1.3. For AC, 10 at roll 1 gives 13 and
        // the share stays 0.5; for the maximum, 0.5 at roll 0 gives 0.35 and 10 at roll 1 gives
        // 13. Changing the order of the draws would swap these results.
        Assert.Equal((13, 0.5f), (ac.baseDeltaAC, ac.baseDeltaACPercentage));
        Assert.Equal((0.35f, 13), (hp.baseDeltaMaxHPPercentage, hp.baseDeltaMaxHP));
    }

    [Fact]
    public void A_piece_keeps_its_rolled_effects_through_its_record_and_its_template_conditions()
    {
        var hero = AddHero(At(2, 2));
        var chip = Wear<Armor>(hero, "Rampage Chip");
        // A value set by hand stands in for a roll, so the copy can only get it from the record.
        chip.GetComponent<ArmorEffectAttackSpeed>()!.baseDeltaRate = 0.17f;

        var copy = Make<Armor>("Rampage Chip");
        Records.Reader(Records.Write(w => w.WriteRecord(chip))).ReadRecord(copy);

        Assert.Equal(0.17f, copy.GetComponent<ArmorEffectAttackSpeed>()!.baseDeltaRate);
        // The condition and the activator come from the design that Make applied to the copy;
        // reading the record must leave them in place.
        Assert.Equal(0.4f, copy.GetComponent<EquipEffCondHP>()!.hpPercentage);
        Assert.NotNull(copy.GetComponent<ActivatorChip>());
    }

    [Fact]
    public void Only_the_first_resurrecting_piece_is_asked_and_a_failing_one_saves_nobody()
    {
        var hero = AddHero(At(2, 2));
        hero.infection = 80f;
        // The bible brings back only a hero infected less than half; the second piece would always.
        var bible = Wear<Armor>(hero, "Bible");
        WearWith(hero, "Ring", p => p.gameObject.AddComponent<ArmorEffectResurrect>());

        // The ring could have saved the hero, so a false answer shows that the search ends at the
        // first resurrecting piece even when that one fails.
        Assert.False(hero.tryToResurrect());

        hero.infection = 10f;
        hero.hp = 0;
        Assert.True(hero.tryToResurrect());
        Assert.Equal(hero.MaxHP, hero.hp);
        // The piece that worked is used up: it leaves the hand at once, and Settle lets its
        // destruction finish before Alive is asked.
        Assert.Null(hero.GetEquipment(Character.BodyPart.Hand2));
        Assert.Contains("Your Bible drags you back to life!", GLog.getLogs(3), StringComparison.Ordinal);
        Settle();
        Assert.False(Alive.Is(bible));
    }

    [Fact]
    public void Putting_on_or_taking_off_a_view_piece_shows_the_new_view_at_once()
    {
        var hero = AddHero(At(1, 1));
        hero.viewDistance = 2;
        var scope = (Armor)Carried("Thermal Scope", hero);
        scope.GetComponent<ArmorEffectCharViewDistance>()!.baseDeltaDistance = 6;
        // Sets the starting view. Cell (6, 1) is five cells from the hero: outside a view of 2,
        // inside 2 + 6 = 8. Nothing below calls observe again, so equipping and taking off must
        // refresh the view themselves.
        world.observe();
        Assert.False(floor.map[At(6, 1)].fieldOfView);

        scope.equipFromBag();
        Assert.True(floor.map[At(6, 1)].fieldOfView);

        scope.takeoff();
        Assert.False(floor.map[At(6, 1)].fieldOfView);
    }
}
