using Outbreak.Engine.Registry;

namespace Outbreak.Engine.UI;

/// <summary>Puts the UI components in the type registry under their class names, so templates can name them. Calling it again is harmless.</summary>
public static class UiTypes
{
    public static void Register()
    {
        Add<RectTransform>();
        Add<Canvas>();
        Add<CanvasScaler>();
        Add<CanvasGroup>();
        Add<RectMask2D>();
        Add<Image>();
        Add<Text>();
        Add<UILine>();
        Add<Button>();
        Add<Toggle>();
        Add<ToggleGroup>();
        Add<Slider>();
        Add<ScrollRect>();
        Add<VerticalLayoutGroup>();
        Add<HorizontalLayoutGroup>();
        Add<GridLayoutGroup>();
        Add<LayoutElement>();
        Add<ContentSizeFitter>();
        Add<FollowWorldObject>();
    }

    private static void Add<T>() where T : class, new() => TypeRegistry.Register(typeof(T).Name, () => new T());
}
