using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>A whole dialogue spoken as speech bubbles: floor intros and boss talks. Bubbles hold no taps.</summary>
public partial class DialoguePanel
{
    /// <summary>Every node in order goes over the hero when its speaker names the hero, else over the target.</summary>
    public void NewDialogueBubble(Character? target, Dialogue dialogue, float time, bool isModal)
    {
        var hero = World.instance?.hero;
        var heroName = hero != null ? Design.T(hero.displayName) : null;
        foreach (var node in dialogue.Contents)
        {
            var speaker = heroName != null && node.Speaker().Contains(heroName, StringComparison.Ordinal) ? hero : target;
            if (speaker != null && Alive.Is(speaker)) Effects.speak(speaker.transform, node.Text(), isModal, time);
        }
    }
}
