using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A bonus carried by a piece of equipment as a component of its object. Only the part that equipment and
/// combat use is here; the kinds and their equip conditions come with the armour-effect work.
/// </summary>
public abstract partial class ArmorEffect : Component, IComponentSaver
{
    /// <summary>Rolls the effect's value within its spread when the piece is made for play.</summary>
    public virtual void GenerateRandomizeValue(float percentage)
    {
    }

    public virtual string getDesc() => "";

    public void save(SaveWriter writer)
    {
    }

    public void load(SaveReader reader)
    {
    }
}
