namespace Game;

/// <summary>The pointer looks the same over everything, so its machine stops here.</summary>
public sealed class State_CursorManager_Init : CursorState
{
    protected override void OnEnter()
    {
        CursorManagerController.Init();
        Machine.Running = false;
    }
}
