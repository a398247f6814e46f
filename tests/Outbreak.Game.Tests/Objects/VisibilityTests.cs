/*
 * Checks how toggleVisibility switches a mob's sprite renderer, a child canvas and its map marker
 * according to the flags of the cell it stands on. The constructor puts one mob on cell 45 and
 * runs a frame; each test then sets the flags it needs on the floor, calls toggleVisibility once
 * and reads the enabled states.
 */
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Objects;

public class VisibilityTests : GameFixture
{
    private readonly Floor floor;
    private readonly Mob mob;
    private readonly SpriteRenderer body;
    private readonly Canvas hud;
    private readonly MapMarkHUD marker;

    public VisibilityTests()
    {
        floor = new Floor();
        mob = floor.Add<Mob>(45);
        body = mob.AddComponent<SpriteRenderer>();
        hud = Child("hud").AddComponent<Canvas>();
        var markerObject = Child("marker");
        markerObject.AddComponent<Canvas>();
        marker = markerObject.AddComponent<MapMarkHUD>();
        // Starts off, so a marker found on later was switched on by toggleVisibility. The in-view
        // test turns it on first for the opposite reason.
        marker.enabled = false;
        Frame(); // the start hook gathers renderers and canvases
    }

    private GameObject Child(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(mob.transform);
        return go;
    }

    [Fact]
    public void In_view_the_object_shows_and_its_map_marker_hides()
    {
        marker.enabled = true;
        floor.world.visibleCells[45] = true;

        mob.toggleVisibility();

        Assert.True(body.enabled);
        Assert.True(hud.enabled);
        Assert.False(marker.enabled);
    }

    [Fact]
    public void Out_of_view_on_a_visited_cell_the_map_marker_shows()
    {
        // visibleCells[45] is left unset, so the visited flag alone tells this case from the
        // never-seen one.
        floor.level.map[45].visited = true;

        mob.toggleVisibility();

        Assert.False(body.enabled);
        Assert.False(hud.enabled);
        Assert.True(marker.enabled);
    }

    [Fact]
    public void Out_of_view_on_a_cell_never_seen_the_marker_stays_as_it_was()
    {
        mob.toggleVisibility();

        Assert.False(body.enabled);
        Assert.False(marker.enabled);
    }

    [Fact]
    public void Hidden_before_its_first_frame_an_object_hides_its_canvases_too()
    {
        var late = floor.Add<Mob>(46);
        var lateHud = new GameObject("late hud");
        lateHud.transform.SetParent(late.transform);
        var canvas = lateHud.AddComponent<Canvas>();

        late.toggleVisibility(); // the floor's first view is computed before any object's Start

        Assert.False(canvas.enabled);
    }
}
