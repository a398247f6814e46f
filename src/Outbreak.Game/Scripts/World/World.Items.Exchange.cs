using System.Globalization;

namespace Outbreak.Game;

/// <summary>Items changing hands between characters in the story: gifts and uses, with their log lines.</summary>
public partial class World
{
    /// <summary>
    /// A gift of <paramref name="number"/> <paramref name="itemType"/>. From the hero, the hero's stack
    /// loses them (too few: a notice, and false); from a mob, new ones fall at the receiver's feet. The
    /// gift's line is written once the gift has really been made, so a refused gift is never announced.
    /// </summary>
    public bool giveItem(Character? fromChar, Character? toChar, string itemType, int number)
    {
        switch (fromChar)
        {
            case Hero giver:
                var held = giver.findItemInBag(itemType);
                if (held == null || held.amount < number || !held.lose(number))
                {
                    GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("NotEnoughItem"), Design.T(itemType)));
                    return false;
                }
                break;
            case Mob giver:
                var gift = createItemInCell(itemType, giver.pos, number);
                if (gift == null) return false;
                gift.dropAround(toChar?.pos ?? giver.pos, false, true, null);
                break;
        }
        GLog.i(string.Format(CultureInfo.InvariantCulture, Design.T("GiveItemToChar"),
            Design.T(fromChar?.displayName ?? "someone"), number, Design.T(itemType), Design.T(toChar?.displayName ?? "")));
        return true;
    }

    /// <summary>A mob uses <paramref name="number"/> new <paramref name="itemType"/> on the receiver; true only when the use took.</summary>
    public bool useItem(Character? fromChar, Character? toChar, string itemType, int number)
    {
        if (fromChar is not Mob user) return false;
        var item = createItemInCell(itemType, user.pos, number);
        if (item == null || !item.use(fromChar, toChar, 1)) return false;
        GLog.i(string.Format(CultureInfo.InvariantCulture, Design.T("UseItemOnChar"),
            Design.T(user.displayName), number, Design.T(itemType), Design.T(toChar?.displayName ?? "")));
        return true;
    }
}
