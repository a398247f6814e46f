using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The body-select machine of the base: it offers the hero new starting builds until its panel has closed
/// once, whether a build was chosen or not. It may sit behind a rewarded video like a chest.
/// </summary>
public class InteractShowBodySelect : InteractOpenable
{
    public bool bodySelected;

    public override void Interact(BaseObject src)
    {
        if (bodySelected) return;
        if (lockedByAds)
        {
            tryUnlock(src);
            return;
        }
        open(src);
        World.instance?.ui?.showBodySelect(this);
    }

    public void Sucess() => bodySelected = true;

    /// <summary>The panel calls this whenever it closes, after a choice or without one.</summary>
    public void Canceled() => bodySelected = true;

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(bodySelected);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        bodySelected = reader.ReadBool();
    }
}
