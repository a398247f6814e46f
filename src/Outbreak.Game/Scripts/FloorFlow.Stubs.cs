using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Stand-ins for what the floor flow and the saves call before its owners have written it: the in-game
/// UI's floor text, win panel and fades, the world's pooled
/// liquids and mob dialogues. A member the class declares itself always wins over these, so each falls
/// silent as its owner writes it and can then be deleted; delete the file when none is left.
/// </summary>
public static class FloorFlowStubs
{
    extension(World w)
    {
        /// <summary>Pooled liquids come with the factories' pool; nothing to make yet.</summary>
        public void createAndPoolECSActors()
        {
        }

        /// <summary>Dialogues and quests of a new floor's mobs come with the story work.</summary>
        public void createDialoguesForMobs()
        {
        }
    }

    extension(UI ui)
    {
        /// <summary>Shows the depth on the game screen's floor label, when the scene has one.</summary>
        public void updateFloorText(int depth)
        {
            var label = ui.GetComponentsInChildren<Text>(true).FirstOrDefault(t => t.name == "Floor Text");
            if (label != null) label.text = depth == 0 ? "Base" : "Floor " + depth;
        }

        /// <summary>A plain banner until the win panel exists, so a won run is seen.</summary>
        public void showGameWin(string heroCodeName)
        {
            var canvas = ui.GetComponentInChildren<Canvas>() ?? UiFactory.Canvas("Win Canvas", 100);
            var panel = UiFactory.Panel(canvas, "Win Panel", new Color(0f, 0f, 0f, 0.8f));
            UiFactory.Label(panel, "<color=#c0ff90>" + Design.T("YouWin") + "</color>\n" + heroCodeName, 48);
        }

        public void showLevelIntroText(int levelIndex)
        {
        }

        public void showDialogueBubble(BaseObject speaker, int dialogueId, float seconds, bool modal)
        {
        }

        public void ScreenBlackIn(string text)
        {
        }

        public void ScreenBlackout(string text) => Log.Info("screen blackout: " + text);
    }
}
