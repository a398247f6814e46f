namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// How to make one clip: either a few layered tones and noises (an effect) or a short sequenced piece
/// (music). Read from a JSON file whose name is the clip's name; see <see cref="RecipeReader"/>.
/// </summary>
public sealed class SoundRecipe
{
    /// <summary>The loudest sample of the finished clip, so that recipes mix at levels chosen by ear.</summary>
    public float level = 0.8f;
    /// <summary>Noise and random choices start from here, so a recipe always renders the same clip.</summary>
    public int seed;
    public SoundLayer[]? layers;
    public MusicSpec? music;
    public EchoSpec? echo;
}
