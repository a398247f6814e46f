using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Pooling;

namespace Outbreak.Game;

public partial class Effects
{
    /// <summary>A number or word that rises from a point and fades (damage, "miss", gold); bumped ones pop larger and rise faster.</summary>
    public static void popEffectText(Vector2 pos, string str, Color c, bool bump)
    {
        var effects = I;
        if (effects == null) return;
        var go = Pool.Spawn(effects.floatingTextTemplate, new Vector3(pos.X, pos.Y, 0f), effects.transform);
        go?.GetComponent<FlowtingText>()?.pop(pos, str, c, bump);
    }

    /// <summary>Queues a speech bubble over the speaker; see <see cref="SpeakBubbleManager"/>.</summary>
    public static void speak(Transform followTrans, string content, bool isModal, float time) =>
        I?.speakBubble?.addSpeakContent(followTrans, content, isModal, time);

    public static void speak(Transform followTrans, SpeakBubbleManager.BubbleType type) => I?.speakBubble?.speak(followTrans, type);
}
