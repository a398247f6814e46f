using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// The hero's avatar: body, hair and face layers drawn over its figure, chosen by its form and by the
/// body it started with (hit points and might shape the body, critical the hair, accuracy the face).
/// Only the three real forms have layers; in any other the layers show nothing.
/// </summary>
public partial class Hero
{
    public const string AvatarFolder = "Zombie/npc/player/";

    public string getAvatarSprite_Face(HeroForm form, RandomAttributeRate accuracyRate) =>
        AvatarFolder + formWord(form) + "_face_" + levelWord(accuracyRate);

    public string getAvatarSprite_Hair(HeroForm form, RandomAttributeRate criticalRate) =>
        AvatarFolder + formWord(form) + "_hair_" + levelWord(criticalRate);

    public string getAvatarSprite_Body(HeroForm form, RandomAttributeRate hpRate, RandomAttributeRate mightRate) =>
        AvatarFolder + formWord(form) + "_body_hp" + capitalised(levelWord(hpRate)) + "_str" + capitalised(levelWord(mightRate));

    public void updateHeroAvatar()
    {
        var real = formWord(heroForm).Length > 0;
        show(bodySR, real ? getAvatarSprite_Body(heroForm, rateOf(RandomAttribute.HP), rateOf(RandomAttribute.MIGHT)) : null);
        show(hairSR, real ? getAvatarSprite_Hair(heroForm, rateOf(RandomAttribute.CRITICAL)) : null);
        show(faceSR, real ? getAvatarSprite_Face(heroForm, rateOf(RandomAttribute.ACCURACY)) : null);
    }

    private RandomAttributeRate rateOf(RandomAttribute a) =>
        (int)a < randomAttributeRate.Length ? randomAttributeRate[(int)a] : RandomAttributeRate.MIDDLE;

    private static void show(SpriteRenderer? sr, string? spriteName)
    {
        if (Alive.Is(sr)) sr!.sprite = spriteName == null ? null : SpriteMgr.getSprite(spriteName);
    }

    private static string formWord(HeroForm form) => form switch
    {
        HeroForm.Human => "man",
        HeroForm.HybridZombie => "midman",
        HeroForm.Zombie => "zombie",
        _ => "",
    };

    private static string levelWord(RandomAttributeRate rate) => rate switch
    {
        RandomAttributeRate.LOW => "low",
        RandomAttributeRate.MIDDLE => "mid",
        RandomAttributeRate.HIGH => "hi",
        _ => "",
    };

    private static string capitalised(string word) => word.Length == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..];
}
