using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>A marker some templates carry; it does nothing.</summary>
public class Balancer : Component
{
}
