using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Pooling;

namespace Outbreak.Game;

/// <summary>Spilt liquids: many come and go, so they are taken from the template pool rather than made each time.</summary>
public partial class World
{
    /// <summary>The pooled template's path, after making sure it can be built; null when it cannot.</summary>
    public string? createAndPoolECSObj(string name)
    {
        var path = ActorTemplateFolder + name;
        if (Templates.Exists(path)) return path;
        Log.Error("no pooled template '" + path + "'");
        return null;
    }

    public BaseObject? createPooledLiquidECS1(string templatePath, int cell)
    {
        var go = Pool.Spawn(templatePath, World.TileToWorldPos(cell), sceneGroup(PooledObjsGroupName));
        if (go == null) return null;
        var obj = go.GetComponent<BaseObject>() ?? go.AddComponent<BaseObject>();
        obj.Create(Templates.Load(templatePath));
        addObject(obj, false);
        obj.setAndMoveToPos(cell);
        return obj;
    }

    /// <summary>One on the cell, then one on each neighbour one could stand on.</summary>
    public BaseObject? createPooledLiquidECS3x3(string templatePath, int cell)
    {
        var centre = createPooledLiquidECS1(templatePath, cell);
        if (level == null) return centre;
        foreach (var d in level.NEIGHBOURS8)
        {
            var n = cell + d;
            if (level.isCellValid(n) && level.map[n].passable) createPooledLiquidECS1(templatePath, n);
        }
        return centre;
    }
}
