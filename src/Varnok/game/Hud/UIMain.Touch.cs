/*
 * ButtonTouchListener raises a touch as events, and UIMain answers a press or drag by casting a
 * ray from the game camera and keeping the hit model's id in curSelectID. Lifting the finger hands
 * that model to the board. Picking needs a stage in play and a board that is not full.
 */
namespace Varnok;

// The model under the finger lights up, and is taken when the finger lifts.
public sealed partial class UIMain
{
    const int NoModel = -1;
    const float RayLength = 1000;

    int curSelectID = NoModel;

    bool CanPick => IsInPlay && !gameScene.isFull;
    ModelItem? Selected => curSelectID == NoModel ? null : gameScene.GetModelItem(curSelectID);

    void OnTouchDown(PointerEvent pointer) => OnTouchMove(pointer);

    void OnTouchMove(PointerEvent pointer)
    {
        // Reset before the check, so a touch counts as activity even when nothing can be picked.
        sleepTime = 0;
        if (CanPick)
            SelectGo(pointer);
    }

    void OnTouchUp(PointerEvent pointer)
    {
        sleepTime = 0;
        if (!CanPick || pointer.IsCancelled)
        {
            Highlight(NoModel);
            return;
        }

        if (Selected is { } model)
        {
            model.SetSelect(false, false);
            AudioControl.PlayAudioDic("ClickModel");
            gameScene.SelectModel(model);
        }
        // Set directly, since Highlight would call SetSelect again on a model already handed over.
        curSelectID = NoModel;
    }

    void SelectGo(PointerEvent pointer)
    {
        var ray = gameScene.GameCamera.ScreenPointToRay(pointer.Position);
        var isOverModel = Physics.Raycast(ray, out var hit, RayLength, GameScene.ModelLayer);
        Highlight(isOverModel ? hit.Collider.SceneObject.InstanceId : NoModel);
    }

    void Highlight(int instanceId)
    {
        if (instanceId == curSelectID)
            return;

        // Selected looks the model up by curSelectID, so the old one must be unlit before the id
        // changes and the new one lit after.
        Selected?.SetSelect(false, true);
        curSelectID = instanceId;
        Selected?.SetSelect(true, true);
    }
}

/// <summary>Passes the touches on its area to the typed bus.</summary>
public sealed class ButtonTouchListener : Component, IPressListener, IDragListener
{
    public void OnPointerDown(PointerEvent pointer) => GameEventEnum.launchBallDown.Raise(pointer);
    public void OnDrag(PointerEvent pointer) => GameEventEnum.launchBallMove.Raise(pointer);
    public void OnPointerUp(PointerEvent pointer) => GameEventEnum.launchBallUp.Raise(pointer);
}
