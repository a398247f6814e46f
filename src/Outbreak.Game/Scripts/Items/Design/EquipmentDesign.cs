namespace Outbreak.Game;

/// <summary>Anything worn on a body slot.</summary>
public class EquipmentDesign : ItemDesign
{
    public string equippedSprite = "";
    /// <summary>A name of the body slots: None, Hand1, Hand2, Head, Body, Feet, Finger1 or Finger2.</summary>
    public string bodyPart = "";
    public int durability;
}
