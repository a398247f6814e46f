namespace Outbreak.Engine.UI;

/// <summary>Delivers a pointer event to the handlers on an object, or on the first object up its parents that has one.</summary>
internal static class UiEvents
{
    /// <summary>Calls every enabled handler of type T on the object; true when there was one.</summary>
    public static bool Execute<T>(GameObject? go, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (!Alive.Is(go) || !go!.activeInHierarchy) return false;
        var handled = false;
        foreach (var c in go.Components.ToArray())
        {
            if (c is not T handler || !c.isActiveAndEnabled) continue;
            call(handler, data);
            handled = true;
        }
        return handled;
    }

    /// <summary>Delivers to the first object from <paramref name="go"/> upwards that handles T; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? go, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var target = HandlerOf<T>(go);
        Execute(target, data, call);
        return target;
    }

    /// <summary>The first object from <paramref name="go"/> upwards with an enabled handler of type T.</summary>
    public static GameObject? HandlerOf<T>(GameObject? go) where T : class
    {
        for (var t = Alive.Is(go) ? go!.transform : null; t is not null; t = t.parent)
            foreach (var c in t.gameObject.Components)
                if (c is T && c.isActiveAndEnabled) return t.gameObject;
        return null;
    }
}
