namespace Outbreak.Game;

/// <summary>The hit points of a destroyable object, as attacks see them: true when the blow destroyed it.</summary>
public interface IDamageable
{
    bool Damage(Damage damage);
}
