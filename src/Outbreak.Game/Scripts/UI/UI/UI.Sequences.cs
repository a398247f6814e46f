using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The full-screen fades, the new floor's intro and the boss banner.</summary>
public partial class UI
{
    /// <summary>How long the intro stays up before it hides itself.</summary>
    public const float LEVEL_INTRO_SECONDS = 3f;

    /// <summary>The screen fades to black with the text coming in late; the cover then stays.</summary>
    public void ScreenBlackout(string text)
    {
        if (fullScreenImage != null)
        {
            setActive(fullScreenImage, true);
            setAlpha(fullScreenImage, 0f);
            fullScreenImage.TweenFade(1f, 3f).SetEase(Ease.InOutQuart);
        }
        if (fullScreenText != null)
        {
            fullScreenText.text = text;
            setAlpha(fullScreenText, 0f);
            fullScreenText.TweenFade(1f, 2f).SetDelay(1f).SetEase(Ease.InOutQuart);
        }
    }

    /// <summary>An opaque cover lifts after a moment and is hidden once clear.</summary>
    public void ScreenBlackIn(string text)
    {
        if (fullScreenImage != null)
        {
            var image = fullScreenImage;
            setActive(image, true);
            setAlpha(image, 1f);
            image.TweenFade(0f, 2f).SetDelay(1f).SetEase(Ease.InOutQuart).OnComplete(() => setActive(image, false));
        }
        if (fullScreenText != null)
        {
            fullScreenText.text = text;
            setAlpha(fullScreenText, 1f);
            fullScreenText.TweenFade(0f, 3f).SetEase(Ease.InOutQuart);
        }
    }

    /// <summary>Floors come in tiers of three: the tier's name and the floor's own number.</summary>
    public void showLevelIntroText(int levelIndex)
    {
        if (levelIntro == null) return;
        var tier = (Design.getLevelTire(levelIndex) + 1).ToString(CultureInfo.InvariantCulture);
        setText(levelNameText, Design.T("TireName" + tier));
        setText(levelFloorText, Design.T("FLOOR") + " " + (levelIndex + 1).ToString(CultureInfo.InvariantCulture));
        levelIntro.SetActive(true);
        var intro = levelIntro;
        Tween.DelayedCall(LEVEL_INTRO_SECONDS, () => intro.SetActive(false)).SetTarget(intro);
    }

    /// <summary>
    /// Six seconds in all: a beat, the banner with its sound, the mood music, a hold, the fade. A second boss
    /// falling meanwhile starts the banner over, so the first one's fade never cuts the second one short.
    /// </summary>
    public void bossSlainEffect()
    {
        if (bossSlainSR == null) return;
        var banner = bossSlainSR;
        TweenManager.Kill(banner);
        setAlpha(banner, 1f);
        var sequence = new Sequence().SetTarget(banner);
        sequence.AppendInterval(1f).AppendCallback(() =>
        {
            setActive(banner, true);
            Feedback.playSE("boss_slay");
        });
        sequence.AppendInterval(1f).AppendCallback(() => playBgm("boss_slay_mood", false));
        sequence.AppendInterval(2f).Append(banner.TweenFade(0f, 1f));
        sequence.AppendInterval(1f).AppendCallback(() => setActive(banner, false));
    }

    private static void setAlpha(Graphic g, float alpha) => g.color = g.color with { a = alpha };

    private static void playBgm(string name, bool looping) =>
        GameObject.FindObjectOfType<AudioManager>()?.PlayBGM(name, looping);
}
