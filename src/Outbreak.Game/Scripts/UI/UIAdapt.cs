using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Marks a control that the layout adapts to the screen; it does nothing itself.</summary>
public class UIAdapt : Component
{
}
