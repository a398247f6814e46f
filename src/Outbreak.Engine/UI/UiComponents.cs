namespace Outbreak.Engine.UI;

/// <summary>Finds or adds the rectangle every UI component needs beside it.</summary>
internal static class UiComponents
{
    public static RectTransform RectOf(Component c) =>
        c.gameObject.GetComponent<RectTransform>() ?? c.gameObject.AddComponent<RectTransform>();
}
