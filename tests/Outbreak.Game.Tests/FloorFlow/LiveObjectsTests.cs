using Outbreak.Engine;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>What stays alive as a run goes down: the current floor's objects and the game's own, nothing of a floor left.</summary>
public class LiveObjectsTests : GameSceneFixture
{
    /// <summary>Objects of no floor: the screen, the hero's display, the managers. A floor's objects hang under its level or its grid objects.</summary>
    private static int ObjectsOfNoFloor() =>
        GameObject.FindObjectsOfType<Transform>(includeInactive: true)
            .Count(t => t.gameObject.GetComponentInParent<BaseObject>() == null && t.gameObject.GetComponentInParent<Level>() == null);

    /// <summary>Grid objects the current floor does not hold: not registered, not lying on it, not carried or kept in a container there.</summary>
    private List<string> ObjectsOfGoneFloors()
    {
        var held = new HashSet<BaseObject>(world.allBaseObjects);
        held.UnionWith(world.allItemsOnGround);
        foreach (var carrier in world.allBaseObjects.OfType<Character>())
        {
            held.UnionWith(carrier.bagItems);
            held.UnionWith(carrier.wearingSlots.Values.OfType<Equipment>());
        }
        foreach (var container in GameObject.FindObjectsOfType<ItemContainer>(includeInactive: true)) held.UnionWith(container.itemList);
        var gone = GameObject.FindObjectsOfType<BaseObject>(includeInactive: true).Where(o => !held.Contains(o)).Select(o => o.name).ToList();
        gone.AddRange(GameObject.FindObjectsOfType<LevelCell>(includeInactive: true)
            .Where(c => c.transform.parent != world.levelGO!.transform).Select(c => c.name));
        return gone;
    }

    private void Descend()
    {
        world.descend();
        host.Step();
    }

    [Fact]
    public void Ten_floors_down_and_some_floors_loaded_again_leave_only_the_current_floor_alive()
    {
        StartGame(newGame: true, seed: 3);
        Descend();
        Assert.Empty(ObjectsOfGoneFloors());
        var afterOne = ObjectsOfNoFloor();

        while (world.depth < 11) Descend();
        // Floors seen before are read back from their files.
        world.ascend();
        host.Step();
        world.ascend();
        host.Step();
        Descend();
        Descend();

        Assert.Equal(11, world.depth);
        Assert.Empty(ObjectsOfGoneFloors());
        Assert.InRange(ObjectsOfNoFloor(), afterOne * 0.97, afterOne * 1.03);
    }
}
