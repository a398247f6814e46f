/*
 * Tests the developer's panel through its own controls: the choosers' rows, the spawn call, the
 * zoom button and the never-die toggle. Chooser contents are compared with the Design data, and
 * spawns are checked in the world, the bag and the recorded sounds. The spawn tests first move the
 * hero with StandBesideFreeFloor, because a mob appears in the cell to the hero's right and only
 * if that cell is free. The build flag is static, so the test that sets it must also put it back.
 */
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Game.Tests.Hud;

/// <summary>The developer's panel: reached from the zoom button in development builds, with its choosers and spawns.</summary>
public class DebugPanelTests : HudSceneFixture
{
    /// <summary>
    /// Passing true includes inactive children, which matters as the choosers are read without
    /// being opened.
    /// </summary>
    private static List<string> names(DebugObjNameChooser chooser) =>
        chooser.contentViewTrans!.GetComponentsInChildren<Text>(true).Select(t => t.text).ToList();

    /// <summary>The hero onto a cell whose right neighbour is free floor: a resident stands right of the start.</summary>
    private void StandBesideFreeFloor()
    {
        var level = world.level!;
        // Cells are numbered row by row, so c + 1 is the right neighbour only when c is not in the
        // last column: with a width of 10, cell 9 is followed by 10, the start of the next row.
        // Ending the range at LENGTH − 1 keeps c + 1 on the map.
        var cell = Enumerable.Range(0, level.LENGTH - 1).First(c => free(c) && free(c + 1) && c % level.WIDTH < level.WIDTH - 1);
        hero.setAndMoveToPos(cell);
    }

    /// <summary>
    /// The pattern accepts a null list as well as an empty one, so a cell with no record of objects
    /// counts as free.
    /// </summary>
    private bool free(int cell) => world.level!.map[cell].passable && world.getBaseObjectsInCell(cell) is not { Count: > 0 };

    [Fact]
    public void The_choosers_list_the_designs_of_their_categories_in_order()
    {
        StartRun();
        var design = Design.Instance;

        // Sequence equality checks the order too: plain items come before powerups, as the design
        // lists them.
        Assert.Equal(design.getItemsName("Item").Concat(design.getItemsName("PowerupItem")), names(ui.debugItemChoosePanel!));
        Assert.Equal(new[] { "MeleeWeapon", "RangedWeapon", "Wand" }.SelectMany(design.getItemsName), names(ui.debugWeapon_WandChoosePanel!));
        Assert.Equal(design.getItemsName("Armor"), names(ui.debugArmor_ChipChoosePanel!));
        Assert.Equal(new[] { "Bomb", "Potion" }.SelectMany(design.getItemsName), names(ui.debugBomb_PotionChoosePanel!));
        var mobs = names(ui.debugMobChoosePanel!);
        Assert.Contains("Zombie", mobs);
        Assert.All(mobs, n => Assert.IsType<MobDesign>(design.getActorDesign(n)));
    }

    [Fact]
    public void Choosing_an_item_puts_one_in_the_bag_and_a_mob_comes_out_beside_the_hero_in_the_mobs_group()
    {
        StartRun();
        var rows = ui.debugArmor_ChipChoosePanel!.contentViewTrans!.GetComponentsInChildren<Button>(true);
        var name = rows[0].GetComponentInChildren<Text>(true)!.text;

        // Invoking the button's event goes through the row's own wiring, so a row bound to the
        // wrong name would be caught.
        rows[0].onClick.Invoke();
        Assert.Contains(hero.bagItems, i => i.name == name);
        Assert.Equal(UI.DEBUG_ITEM_SOUND, Feedback.sounds[^1]);

        StandBesideFreeFloor();
        ui.debugCreateMob("Zombie");
        var mob = Assert.IsType<Mob>(world.findActor(hero.pos + 1));
        Assert.Equal("Zombie", mob.name);
        // The debug panel has a button called "Mobs": the mob must not end up under it.
        Assert.Same(world.sceneMobsGroup!.transform, mob.transform.parent);
        Assert.Equal(UI.DEBUG_MOB_SOUND, Feedback.sounds[^1]);
    }

    [Fact]
    public void A_mob_is_not_spawned_into_a_wall_or_onto_someone()
    {
        StartRun();
        StandBesideFreeFloor();
        var right = hero.pos + 1;
        var before = world.allChars.Count;

        // The cell was free, so the wall alone must stop the first spawn. Once it is cleared, two
        // calls add one mob, as the first then occupies the cell.
        world.setLevelCellType(right, Tiles.WALL, false);
        ui.debugCreateMob("Zombie");
        Assert.Equal(before, world.allChars.Count);

        world.setLevelCellType(right, Tiles.EMPTY, false);
        ui.debugCreateMob("Zombie");
        ui.debugCreateMob("Zombie");
        Assert.Equal(before + 1, world.allChars.Count);
    }

    [Fact]
    public void A_development_builds_zoom_button_toggles_the_debug_panel_instead_of_zooming()
    {
        StartRun();
        var zoom = Camera.main!.GetComponent<CameraZoomLevel>()!;
        // From here the zoom button opens the panel. The finally block resets the flag even when
        // an assertion fails, so later tests do not inherit it.
        Build.isDevelopmentBuild = true;
        try
        {
            ui.switchZoomLevel();
            Assert.True(ui.debugPanel!.activeSelf);
            Assert.Equal(CameraZoomLevel.ZoomLevel.x1, zoom.zoomLevel);
            ui.switchZoomLevel();
            Assert.False(ui.debugPanel.activeSelf);
        }
        finally
        {
            Build.isDevelopmentBuild = false;
        }
        // The same call now zooms from x1 to x2, which shows the flag is read on each press and
        // not once at the start.
        ui.switchZoomLevel();
        Assert.Equal(CameraZoomLevel.ZoomLevel.x2, zoom.zoomLevel);
        Assert.False(ui.debugPanel.activeSelf);
    }

    [Fact]
    public void The_never_die_switch_is_the_panels_toggle()
    {
        StartRun();
        Assert.False(ui.NeverDie());
        ui.neverDieToggle!.isOn = true;
        Assert.True(ui.NeverDie());
        ui.FakeDie();
        Assert.Equal("DeadTime:1", ui.deadTimesText!.text);
    }
}
