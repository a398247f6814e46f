using System.Numerics;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>Builds the loading scene: a dark screen with a word, and the component that loads the target.</summary>
public static class LoadingSceneBuilder
{
    public static void Build(Engine.Scenes.Scene scene)
    {
        MenuSceneBuilder.screenCamera();
        var canvas = UiFactory.Canvas("Loading Canvas");
        var loading = canvas.gameObject.AddComponent<LoadingScene>();
        loading.bg = UiFactory.Panel(canvas, "Background", UiStyle.Backdrop);
        var label = UiFactory.Label(loading.bg, "Loading…", 36, name: "Loading Text");
        label.color = UiStyle.Title;
        label.rectTransform.Place(new Vector2(1f, 0f), new Vector2(400f, 60f), new Vector2(-40f, 30f));
        label.alignment = TextAnchor.MiddleRight;
    }
}
