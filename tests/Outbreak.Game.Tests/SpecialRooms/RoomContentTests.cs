/*
 * Checks that the names used by rooms, interactables, the trade panel and the sponsor card lead to
 * content that can be loaded. The constructor fills the item, text and picture registries, and
 * each test then builds a template or looks names up in them. Most tests collect the names that
 * fail into a list and assert that it is empty, so one failing run reports all the gaps of that
 * check and not just the first.
 */
using System.Text.RegularExpressions;
using Outbreak.Engine;
using Outbreak.Engine.Content;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Text;
using Outbreak.Game.Tests.Presentation;
using RogueLevel;

namespace Outbreak.Game.Tests.SpecialRooms;

/// <summary>Every template, picture, design, sound and text the special rooms, the interactables, the trade panel and the sponsor card name.</summary>
public class RoomContentTests : PresentationFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the registries are filled before every
    /// case. The lookups below depend on this having run.
    /// </summary>
    public RoomContentTests()
    {
        ItemTypes.Register();
        Localization.LoadFromAssets();
        SpriteLibrary.Load();
    }

    /// <summary>The machines, signs and chests the rooms and the base place, with the component that makes each usable.</summary>
    public static TheoryData<string, string> WorldObjects() => new()
    {
        { "Slots", nameof(SlotMachine) },
        { "Sign", nameof(InteractReadable) },
        { "Vendor", nameof(InteractItemSeller) },
        { "BaseSupplyChest", nameof(InteractOpenable) },
        { "Computer", nameof(InteractShowLastScore) },
        { "ComputerZombieHolo", nameof(InteractShowCredits) },
        { "GeneReinitializer", nameof(InteractShowBodySelect) },
    };

    /// <summary>
    /// Group 1 is the quoted value, so "spriteName": "a/b" gives a/b. The pattern expects exactly
    /// one space after the colon, as the templates' JSON must be written for a name to be picked
    /// up.
    /// </summary>
    private static readonly Regex pictures = new("\"(?:spriteName|openedSprite)\": \"([^\"]+)\"");
    private static readonly Regex sounds = new("\"(?:openSFXFileName|readSFXFileName)\": \"([^\"]+)\"");

    [Theory]
    [MemberData(nameof(WorldObjects))]
    public void A_world_object_builds_is_usable_and_names_only_pictures_and_sounds_that_exist(string template, string component)
    {
        // The path carries no extension for Validate and Instantiate; ".json" is added only where
        // the raw text is read.
        var path = ObjectFactory.ActorTemplateFolder + template;
        Assert.True(Templates.Validate(path, out var errors), string.Join("\n", errors));
        var go = Templates.Instantiate(path)!;
        Assert.NotNull(go.GetComponent<BaseObject>());
        // The exact runtime type name is compared, so a component derived from the expected one
        // does not count.
        Assert.Contains(go.GetComponents<Interactable>(), c => c.GetType().Name == component);
        var text = Assets.ReadText(path + ".json")!;
        // Names come from the raw JSON and not from the built object, so a picture used only
        // later, such as openedSprite, is checked without opening anything.
        var missingPictures = pictures.Matches(text).Select(m => m.Groups[1].Value).Where(n => !SpriteLibrary.Contains(n)).ToList();
        Assert.Empty(missingPictures);
        var audio = new GameObject("AudioManager").AddComponent<AudioManager>();
        var missingSounds = sounds.Matches(text).Select(m => m.Groups[1].Value).Where(n => !audio.HasSE(n)).ToList();
        Assert.Empty(missingSounds);
        Assert.True(Localization.Has(template), template + " has no display name");
    }

    [Fact]
    public void The_trade_panels_offer_button_builds_with_its_texts_and_picture()
    {
        // Validating first puts the template's own errors in the failure message, before the
        // null-forgiving calls below could hide them behind an exception.
        Assert.True(Templates.Validate(ShopUI.DefaultOfferButtonTemplate, out var errors), string.Join("\n", errors));
        var offer = Templates.Instantiate(ShopUI.DefaultOfferButtonTemplate)!.GetComponent<ShopItemButton>()!;
        Assert.NotNull(offer.itemName);
        Assert.NotNull(offer.itemCost);
        Assert.NotNull(offer.itemIcon);
        Assert.NotNull(offer.button);
    }

    [Fact]
    public void Every_mob_and_item_the_rooms_make_has_a_design_with_a_picture()
    {
        var design = Design.Instance;
        design.init();
        var chess = new ChessRoom();
        // Names the rooms expose are taken from their constants and the rest are literals. The
        // chess fields hold several names each, so SelectMany flattens them into the one list.
        var mobs = new[]
            {
                ShopRoom.Peppa, ShopRoom.George, BarRoom.Barkeeper, "Researcher", "Rezearcher", "Dog", "Cerberus", "Zombie", "Man",
                "Commando", "Police Officer", SurgeryRoom.TrapMob, TovinRoom.MobName, DravsRoom.MobName, KQRoom.MobName,
                IkaruVoskRoom.MobName, NinjaRoom.MobName, RockAndRollRoom.MobName, "Infection Stealer",
            }
            .Concat(Design.GuardianMobForEachTire)
            .Concat(new[] { chess.zombieKing, chess.zombieQueen, chess.zombieBishop, chess.zombieKnight, chess.zombieRook, chess.zombiePawn,
                chess.humanKing, chess.humanQueen, chess.humanBishop, chess.humanKnight, chess.humanRook, chess.humanPawn }.SelectMany(n => n));
        // The pattern also catches null, so an unknown name and a name whose design is of another
        // type both end up here.
        var notMobs = mobs.Where(n => design.getActorDesign(n) is not MobDesign).ToList();
        Assert.Empty(notMobs);
        var items = new[] { SpecialRoom.KeyName, BloodBankRoom.SerumName, TreasureRoom.GoldName, WCRoom.ToiletName, WCRoom.ArmName, "Brain" };
        // An item fails if it has no design or if its design's sprite is not in the library.
        var notItems = items.Where(n => design.getItemDesign(n) is not { } d || !SpriteLibrary.Contains(d.sprite)).ToList();
        Assert.Empty(notItems);
        Assert.All(items, n => Assert.True(Localization.Has(n), n));
    }

    [Fact]
    public void Every_fixture_the_rooms_stand_up_has_its_picture_and_its_top_in_every_tileset()
    {
        var fixtures = new[] { Tiles.DECO_TALL_04, Tiles.DECO_TALL_05, Tiles.DECO_TALL_06, Tiles.DECO_TALL_07, Tiles.DECO_TALL_09 };
        foreach (var folder in new[] { "1.WoodenHouse", "2.Outdoor", "3.SecretRoom" })
            foreach (var f in fixtures)
            {
                // Picture numbers start at one and have two digits: the tile equal to
                // DECO_TALL_START gives "01", and the one three above it gives "04".
                var n = (f - Tiles.DECO_TALL_START + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
                Assert.True(SpriteLibrary.Contains($"{Tiles.TilesRoot}/{folder}/deco_tall_{n}"));
                Assert.True(SpriteLibrary.Contains($"{Tiles.TilesRoot}/{folder}/deco_tall_over_{n}"));
            }
        // Only load errors that mention actor sprites or room_items count, so trouble in other
        // sheets does not fail this test.
        var mistakes = SpriteLibrary.Errors.Where(e => e.ToString().Contains("Sprites/Actors", StringComparison.Ordinal)
            || e.ToString().Contains("room_items", StringComparison.Ordinal)).ToList();
        Assert.Empty(mistakes);
    }

    [Fact]
    public void Every_text_the_gates_the_panel_and_the_sponsor_card_show_is_in_english()
    {
        var terms = new[]
        {
            "VideoAdNotReady", "YouHaveToFinishVideo", "WatchAdToGetForFree", "VideoAdNotReadyShort", "SponsorCardTitle",
            "SponsorCardRewarded", "SponsorCardBreak", "SponsorCardCountdown", "SponsorCardDone", "SponsorCardSkip", "SponsorCardClose",
        };
        var missing = terms.Where(t => !Localization.Has(t)).ToList();
        Assert.Empty(missing);
        // Formatting with 3 must give exactly "3", so the countdown text is the bare placeholder
        // with no words around it.
        Assert.Equal("3", string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.Get("SponsorCardCountdown"), 3));
    }
}
