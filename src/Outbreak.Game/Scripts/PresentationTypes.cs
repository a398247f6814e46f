using Outbreak.Engine.Registry;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The presentation classes that templates name: effects, bubbles, head displays, sound. The engine's
/// drawing components are listed too, since the effect templates are built from them. Calling it again
/// is harmless.
/// </summary>
public static class PresentationTypes
{
    public static void Register()
    {
        UiTypes.Register();
        Add<SpriteRenderer>();
        Add<SpriteAnimation>();
        Add<ParticleBurst>();
        Add<WorldText>();

        Add<Effects>();
        Add<FlowtingText>();
        Add<PooledEffect>();
        Add<TrashSelf>();
        Add<DieEffect>();
        Add<BloodEffect>();
        Add<SpeakBubbleManager>();
        Add<SpeakBubble>();
        Add<SoulParticleField>();
        Add<ParticleAttractor>();
        Add<SoulParticles>();
        Add<WaxFigure>();
        Add<RandomSprite>();
        Add<SelfRotate>();
        Add<AnimationRandomExitTime>();
        Add<SelfDestroy>();
        Add<DeactivateMe>();
        Add<Balancer>();
        Add<HeroSilhouette>();

        Add<CharHUD>();
        Add<HeroCharHUD>();
        Add<ValueBar>();
        Add<HPValueBar>();
        Add<HPText>();
        Add<MapMarkHUD>();
        Add<GameLogView>();
        Add<ShopItemButton>();

        Add<AudioManager>();
        Add<AudioMoodManager>();
        Add<SoundSource>();
        Add<SpriteMgr>();
        Add<Bullet>();
    }

    private static void Add<T>() where T : class, new() => TypeRegistry.Register(typeof(T).Name, () => new T());
}
