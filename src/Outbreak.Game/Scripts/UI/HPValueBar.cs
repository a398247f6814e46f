using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// The HP bar of a damageable object: hidden until the first blow, then shown. It keeps listening while
/// it hides itself, since the first damage is what must bring it up.
/// </summary>
public class HPValueBar : ValueBar
{
    public bool hideWhenAwake = true;
    public GameObject? slotGO;

    private bool hiding;

    protected override void Awake()
    {
        base.Awake();
        listen(true);
        if (hideWhenAwake) Hide();
    }

    protected override void OnDisable()
    {
        if (!hiding) base.OnDisable();
    }

    public void Hide()
    {
        hiding = true;
        if (slotGO != null && slotGO.activeSelf) slotGO.SetActive(false);
        if (gameObject.activeSelf) gameObject.SetActive(false);
        hiding = false;
    }

    public void Show()
    {
        if (slotGO != null && !slotGO.activeSelf) slotGO.SetActive(true);
        if (!gameObject.activeSelf) gameObject.SetActive(true);
    }

    public override void OnDamage(float val, float maxVal)
    {
        base.OnDamage(val, maxVal);
        Show();
    }
}
