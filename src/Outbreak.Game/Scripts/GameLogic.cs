using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>Flags of the running app (new game or continue, first game scene since start-up, save suffix) and NPC first names.</summary>
public class GameLogic : PersistentSingleton<GameLogic>
{
    /// <summary>Appended to the save-file names of a run.</summary>
    public string profilePostfix = "";
    public PersonNameGenerator? personGenerator;

    public bool IsNewGame { get; set; }

    public bool IsFirstRunAfterBoot { get; set; } = true;

    protected override void Awake()
    {
        base.Awake();
        Time.targetFrameRate = 60;
    }

    /// <summary>Makes the first-name generator once; later calls do nothing.</summary>
    public void initAll() => personGenerator ??= new PersonNameGenerator(allowRepetition: false);

    /// <summary>A random first name for "m" or "f"; any other type is an error and gives the empty text.</summary>
    public string randomFirstName(string nameType)
    {
        initAll();
        switch (nameType)
        {
            case "m":
                return personGenerator!.next(Engine.Services.Gender.Male);
            case "f":
                return personGenerator!.next(Engine.Services.Gender.Female);
            default:
                Log.Error("error generate name for :" + nameType);
                return "";
        }
    }
}
