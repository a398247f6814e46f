using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// What items and combat tell the player: game-log lines, sounds, floating texts, speech bubbles, smoke
/// and panel refreshes. Log lines go to the game log, sounds to the audio manager, floating texts, speech
/// and smoke to the scene's effects and the counters to the game screen, each when the scene has one.
/// Everything is also kept in these journals, which tests read.
/// </summary>
public static class Feedback
{
    public enum Style
    {
        Info,
        Notice,
        Warning,
        Negative,
        Positive,
        Important,
    }

    public readonly record struct Line(Style style, string text);

    public readonly record struct Popup(string text, Vector3 position, Color color, bool bump);

    public static readonly List<Line> log = new();
    public static readonly List<string> sounds = new();
    public static readonly List<Popup> popups = new();
    public static readonly List<string> speech = new();

    public static void Clear()
    {
        log.Clear();
        sounds.Clear();
        popups.Clear();
        speech.Clear();
    }

    public static void write(Style style, string text)
    {
        log.Add(new Line(style, text));
        switch (style)
        {
            case Style.Negative: GLog.n(text); break;
            case Style.Warning: GLog.w(text); break;
            case Style.Positive: GLog.p(text); break;
            case Style.Important: GLog.i(important(text)); break;
            default: GLog.i(text); break;
        }
    }

    public static string important(string text) => GLog.format(text, GLog.TextStyle.Important);

    public static void playSE(string clip)
    {
        sounds.Add(clip);
        GameObject.FindObjectOfType<AudioManager>()?.PlaySE(clip, false);
    }

    /// <summary>A sound that belongs to an object and stops with it; none while sound is off.</summary>
    public static SoundSource? playSEonObject(GameObject obj, string clip, bool looping)
    {
        sounds.Add(clip);
        return GameObject.FindObjectOfType<AudioManager>()?.PlaySEonObject(obj, clip, looping);
    }

    /// <summary>A number or word rising from a point: damage, healing, gold, "miss".</summary>
    public static void popText(Vector3 position, string text, Color color, bool bump)
    {
        popups.Add(new Popup(text, position, color, bump));
        Effects.popEffectText(new Vector2(position.X, position.Y), text, color, bump);
    }

    /// <summary>A line over the speaker, queued behind whatever anyone is saying.</summary>
    public static void speak(Transform? over, string text, float seconds)
    {
        speech.Add(text);
        if (Alive.Is(over)) Effects.speak(over!, text, true, seconds);
    }

    public static void smoke(Vector3 position) => Effects.smoke(position);

    public static void updateGoldText(int gold) => World.instance?.ui?.updateGoldNum(gold);

    public static void updateKeysText(int keys) => World.instance?.ui?.updateKeysText(keys);

    public static void updateHeroBagSlots()
    {
        if (World.instance?.hero is { } hero) BagUI.Instance()?.updateSlots(hero.bagItems);
    }

    public static void updateStatistics()
    {
        if (World.instance?.hero is { } hero) HeroStaticsUI.Instance()?.updateStatistics(hero);
    }
}
