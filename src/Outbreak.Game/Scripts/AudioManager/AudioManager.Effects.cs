using Outbreak.Engine;
using Outbreak.Engine.Audio;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

public partial class AudioManager
{
    /// <summary>
    /// Plays an effect on the first free source, at the effect volume of this moment. Called for every
    /// step of every mob in view, so it allocates nothing once the sources are made and the clip rendered.
    /// </summary>
    public void PlaySE(string seName, bool looping)
    {
        if (soundOff) return;
        var clip = FindSE(seName, "seName");
        if (clip == null) return;
        SoundVoice? source = null;
        foreach (var s in seSources)
        {
            if (s.isBusy) continue;
            source = s;
            break;
        }
        if (source == null)
        {
            if (seSources.Count >= Math.Min(MaxSE, AudioSystem.MaxVoices))
            {
                ReportFull();
                return;
            }
            source = new SoundVoice();
            seSources.Add(source);
        }
        // The pool is shared with sounds on objects, so even a free source can find every voice taken.
        if (!source.Play(clip, seVolume, looping)) ReportFull();
    }

    /// <summary>Once a frame: a crowd walking in view asks for far more steps than there are voices.</summary>
    private void ReportFull()
    {
        if (fullReportedFrame == Time.frameCount) return;
        fullReportedFrame = Time.frameCount;
        Log.Info("SE AudioSource is full");
    }

    /// <summary>Plays an effect that belongs to an object and stops with it; null while sound is off or for an unknown name.</summary>
    public SoundSource? PlaySEonObject(GameObject obj, string seName, bool looping)
    {
        if (soundOff) return null;
        var clip = FindSE(seName, "seName");
        if (clip == null) return null;
        var source = obj.GetComponent<SoundSource>() ?? obj.AddComponent<SoundSource>();
        if (!source.voice.Play(clip, seVolume, looping)) Log.Info("SE AudioSource is full");
        return source;
    }

    public bool IsPlayingSE(string seName) => seSources.Any(s => s.isBusy && s.clip?.name == seName);

    /// <summary>Stops the first source playing that clip, or all of them.</summary>
    public void StopSE(string seName, bool stopAll)
    {
        foreach (var source in seSources)
        {
            if (!source.isBusy || source.clip?.name != seName) continue;
            source.Stop();
            Log.Info("stop play :" + seName);
            if (!stopAll) return;
        }
    }

    public void StopSE()
    {
        foreach (var source in seSources) source.Stop();
    }

    /// <summary>Sources made so far; they are kept and reused, never more than <see cref="MaxSE"/>.</summary>
    public int seSourceCount => seSources.Count;
}
