using Outbreak.Engine.Scenes;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// The game's three scenes by name: the menu the app opens on, the loading screen between, the game.
/// The executable, the tools and the tests register them the same way.
/// </summary>
public static partial class GameScenes
{
    public static void Register()
    {
        // Every class a template or a save file may name, before any scene makes or reads one.
        GameTypes.Register();
        ItemTypes.Register();
        PresentationTypes.Register();
        RoomRegistry.ensureRegistered();
        SceneManager.Register(World.MENU_SCENE, MenuSceneBuilder.Build);
        SceneManager.Register(World.LOADING_SCENE, LoadingSceneBuilder.Build);
        SceneManager.Register(World.GAME_SCENE, GameSceneBuilder.Build);
    }
}
