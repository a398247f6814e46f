using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>A copy of a template that must carry a component of one kind, as the story's managers make them.</summary>
public static class TemplateCopy
{
    /// <summary>The component of a new copy under <paramref name="parent"/>; null, reported and nothing left behind, when the copy has none.</summary>
    public static T? Make<T>(string path, Transform parent) where T : class
    {
        var go = Templates.Instantiate(path, parent);
        if (go?.GetComponent<T>() is { } made) return made;
        Log.Error("template " + path + " has no " + typeof(T).Name);
        if (go != null) GameObject.Destroy(go);
        return null;
    }
}
