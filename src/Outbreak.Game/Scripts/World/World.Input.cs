using System.Numerics;
using Outbreak.Engine.Input;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// Each frame the player's pointer becomes exactly one thing: a click on an open panel, a command for the
/// hero (a tap on a cell, or a swipe towards a neighbouring cell), or nothing (a press on the UI, or the
/// release that ends a camera drag).
/// </summary>
public partial class World
{
    protected override void Update() => updateInput();

    /// <summary>Idempotent: the detector is made once and reports to the world's handlers.</summary>
    public void registerSwipeHandlers()
    {
        if (swipeDetector != null) return;
        swipeDetector = new SwipeDetector();
        swipeDetector.Swiped += _ => HandleSwipe(SwipeDirs.ToDir(Pointer.position - Pointer.pressPosition));
        swipeDetector.LongPressed += HandleLongPress;
    }

    public void updateInput()
    {
        if (UI.BlockAllInput) return;
        if (Pointer.wentDown && UiHitTest.Check(Pointer.position)) touchOnUI = true;
        hasSwiped = false;
        var touchCamera = Camera.main?.GetComponent<TouchCamera>();
        if (EnableSwipeControl && !touchOnUI && touchCamera is not { hasChanged: true })
        {
            registerSwipeHandlers();
            swipeDetector!.Update();
        }
        if (hasSwiped || !Pointer.wentUp) return;
        handleRelease(Pointer.position, touchCamera);
        touchOnUI = false;
    }

    private void handleRelease(Vector2 point, TouchCamera? touchCamera)
    {
        if (UI.ClickBlockCount > 0)
        {
            ModalPanelManager.Instance()?.onMouseClick(point);
            DialoguePanel.Instance()?.onMouseClick(point);
            return;
        }
        var zoomPan = Camera.main?.GetComponent<MouseZoomPan>();
        if (zoomPan is { cameraChanged: true } || touchCamera is { hasChanged: true })
        {
            if (zoomPan != null) zoomPan.cameraChanged = false;
            if (touchCamera != null) touchCamera.hasChanged = false;
            return;
        }
        if (touchOnUI) return;
        hero?.onMouseClick(point);
    }

    /// <summary>A swipe acts as a tap on the neighbouring cell in its direction (<see cref="DIR"/> bits; 0 for none).</summary>
    public void HandleSwipe(int direction)
    {
        if (hero == null || !hero.isAlive() || direction == DIR.NONE) return;
        hasSwiped = true;
        hero.handleOnDir(direction);
    }

    public void HandleLongPress(Vector2 screenPoint)
    {
    }
}
