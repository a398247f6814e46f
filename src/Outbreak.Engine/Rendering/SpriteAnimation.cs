namespace Outbreak.Engine.Rendering;

/// <summary>
/// Flips the <see cref="SpriteRenderer"/> on the same object through sprites named in
/// <see cref="frames"/> at <see cref="fps"/>, looping or once. <see cref="finished"/> fires when a
/// one-shot animation shows its last frame out.
/// </summary>
public class SpriteAnimation : Component
{
    private float elapsed;
    private Sprite[] sprites = Array.Empty<Sprite>();
    private string[] frameNames = Array.Empty<string>();

    public float fps { get; set; } = 10f;
    public bool loop { get; set; } = true;
    public bool playOnStart { get; set; } = true;
    public bool isPlaying { get; private set; }
    public int frame { get; private set; }

    public event Action? finished;

    public string[] frames
    {
        get => frameNames;
        set
        {
            frameNames = value ?? Array.Empty<string>();
            sprites = frameNames.Select(SpriteLibrary.Get).ToArray();
        }
    }

    protected internal override void Start()
    {
        if (playOnStart) Play();
    }

    public void Play()
    {
        elapsed = 0f;
        isPlaying = sprites.Length > 0;
        Show(0);
    }

    public void Stop() => isPlaying = false;

    protected internal override void Update()
    {
        if (!isPlaying || fps <= 0f) return;
        elapsed += Time.deltaTime;
        var index = (int)(elapsed * fps);
        if (index < sprites.Length)
        {
            Show(index);
            return;
        }
        if (loop)
        {
            Show(index % sprites.Length);
            return;
        }
        Show(sprites.Length - 1);
        isPlaying = false;
        finished?.Invoke();
    }

    private void Show(int index)
    {
        if (sprites.Length == 0) return;
        frame = index;
        if (GetComponent<SpriteRenderer>() is { } r) r.sprite = sprites[index];
    }
}
