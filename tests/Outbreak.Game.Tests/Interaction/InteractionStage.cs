using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Services.Ads;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Interaction;

/// <summary>A small floor with the hero on it, the designs loaded, and usable objects put beside the hero.</summary>
public abstract class InteractionStage : GameFixture
{
    protected const int HeroCell = 5 + 5 * 12;
    protected const int NextCell = HeroCell + 1;

    protected readonly Floor floor;
    protected readonly RecordingHero hero;

    protected InteractionStage()
    {
        ItemTypes.Register();
        PresentationTypes.Register();
        Design.Instance.init();
        floor = new Floor(12, 12);
        hero = floor.Add<RecordingHero>(HeroCell, "Hero");
        floor.world.hero = hero;
        Feedback.Clear();
    }

    protected World world => floor.world;

    /// <summary>A grid object with a picture child and the usable component, registered in its cell.</summary>
    protected T Thing<T>(int cell, string name = "") where T : Component, new()
    {
        var go = new GameObject(name.Length > 0 ? name : typeof(T).Name);
        var sprite = new GameObject("sprite");
        sprite.AddComponent<SpriteRenderer>().spriteName = "Actors/" + go.name;
        sprite.transform.SetParent(go.transform, false);
        var obj = go.AddComponent<BaseObject>();
        var component = go.AddComponent<T>();
        obj.CreateID();
        world.addObject(obj, false);
        obj.setAndMoveToPos(cell);
        return component;
    }

    protected static void Seconds(float s) => Frame((int)MathF.Ceiling(s * 60f) + 1);

    /// <summary>The lines queued over speakers, newest first.</summary>
    protected static List<string> Speech() => Effects.I?.speakBubble?.speakContents.Select(d => d.content).ToList() ?? new List<string>();

    /// <summary>Adverts on, with a rewarded video come in.</summary>
    protected static void AdsReady()
    {
        BrenLoAds.Instance.Init();
        BrenLoAds.Instance.RequestRewardVideo();
        Seconds(SponsorNetwork.Config!.loadSeconds);
        Assert.True(BrenLoAds.Instance.IsRewardVideoReady(false));
    }

    /// <summary>The card on screen, watched to the end or skipped, and the frame after in which it reports.</summary>
    protected static void Watch(bool toTheEnd)
    {
        var card = SponsorNetwork.Card ?? throw new InvalidOperationException("no sponsor card is up");
        if (toTheEnd) Seconds(card.secondsLeft);
        card.Press();
        Frame();
    }
}

/// <summary>A hero that keeps the infection changes it is asked for.</summary>
public sealed class RecordingHero : Hero
{
    public readonly List<float> infectionChanges = new();

    public override bool changeInfection(float amount)
    {
        infectionChanges.Add(amount);
        return false;
    }
}
