using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// A chest, corpse or machine that opens once. Its containers release what they hold when it opens. A lock
/// behind a rewarded video opens only once a video was watched, or an interstitial sat through in its place;
/// when no video can be shown, the third tap lets the player in anyway, so a lock never shuts anyone out.
/// </summary>
public class InteractOpenable : Interactable, IAdEventsHandler
{
    /// <summary>The opening follows the unlock after this long, so the card is gone first.</summary>
    public const float ReopenDelay = 0.5f;
    public const float SpeechSeconds = 2f;
    /// <summary>Taps without a ready video that only speak; the next one unlocks.</summary>
    public const int FreeRetries = 2;

    // Set on the template.
    public string openedSprite = "";
    public string openSFXFileName = "";
    public bool destroyAfterOpen;
    public bool lockedByAds;

    public SpriteRenderer? spriteRenderer;
    public bool opened;
    /// <summary>Who tapped the locked object last; the opening after the unlock is theirs.</summary>
    public BaseObject? bufferedSrc;
    /// <summary>Taps on the locked object while no video was ready; not saved.</summary>
    public int AdRetryTimes;

    protected override void Awake() => spriteRenderer ??= transform.Find("sprite")?.GetComponent<SpriteRenderer>() ?? GetComponentInChildren<SpriteRenderer>();

    public override void Interact(BaseObject src)
    {
        if (opened) return;
        if (!lockedByAds) open(src);
        else tryUnlock(src);
    }

    public void LockByAds() => lockedByAds = true;

    public bool WillDestroyAfterOpen() => destroyAfterOpen;

    public void ChangeToOpenedSprite()
    {
        if (spriteRenderer != null && openedSprite.Length > 0) spriteRenderer.spriteName = openedSprite;
    }

    /// <summary>The opening itself: the listeners release their contents, then the object shows itself open or goes.</summary>
    protected void open(BaseObject src)
    {
        if (opened) return;
        raiseInteract(src);
        opened = true;
        if (openSFXFileName.Length > 0) Feedback.playSE(openSFXFileName);
        if (destroyAfterOpen) GameObject.Destroy(gameObject);
        else ChangeToOpenedSprite();
    }

    /// <summary>
    /// The video gate. The object registers for the outcome before the video starts, so an outcome that came
    /// at once would still reach it.
    /// </summary>
    protected void tryUnlock(BaseObject src)
    {
        bufferedSrc = src;
        var ads = BrenLoAds.Instance;
        if (ads.IsRewardVideoReady(true))
        {
            ads.SetAdEventsHandler(this);
            ads.ShowRewardedVideo(true);
            return;
        }
        say("VideoAdNotReady");
        ads.RequestRewardVideo();
        if (AdRetryTimes++ >= FreeRetries) unlock();
    }

    /// <summary>The lock is gone; the object opens a moment later through the kind's own interaction.</summary>
    protected void unlock()
    {
        lockedByAds = false;
        Invoke(() =>
        {
            var user = bufferedSrc ?? World.instance?.hero;
            if (user != null && Alive.Is(user)) Interact(user);
        }, ReopenDelay);
    }

    public virtual void OnRewardBasedVideoFailedToLoad(string message)
    {
        Log.Error("Video failed to show");
        refuse();
    }

    public virtual void OnRewardBasedVideoRewarded(string placement)
    {
        unlock();
        BrenLoAds.Instance.RequestRewardVideo();
    }

    public virtual void OnRewardBasedVideoSkipped(string message)
    {
        Log.Warning("Video was skipped - Do NOT reward the player");
        refuse();
    }

    public virtual void OnRewardBasedVideoClosed(string message)
    {
    }

    public virtual void OnInterstitialFinished() => unlock();

    private void refuse()
    {
        say("YouHaveToFinishVideo");
        BrenLoAds.Instance.RequestRewardVideo();
    }

    private void say(string term) => Effects.speak(anchor, Design.T(term), true, SpeechSeconds);

    public override void save(SaveWriter writer)
    {
        writer.Write(opened);
        writer.Write(lockedByAds);
    }

    /// <summary>Saves from before the lock was saved keep the template's lock.</summary>
    public override void load(SaveReader reader)
    {
        opened = reader.ReadBool();
        if (GameRunData.LoadingDataVer > 0) lockedByAds = reader.ReadBool();
        if (opened) ChangeToOpenedSprite();
    }
}
