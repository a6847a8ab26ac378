namespace Game;

/// <summary>Ziv sets his jaw, leaps and hangs on by the socket, and the lamp goes home in it and lights.</summary>
public sealed class CS_loc5_TechLamp2 : TechLampScene
{
    private const float Drop = -1.04f;

    public required MultiObjectAnimation LampsPhiz, LampsAstral;

    protected override Steps Cutscene()
    {
        BeginAtPanel();
        Disable(TechLamp2ClickBubble);
        yield return Attempt("techlamp2", "l08d_sound_09", onStart: () => Elevator.GetAdditional("techlamp2")!.Owner.MoveLocalY(Drop, 0.5f));
        Inventory.Remove(ItemTypes.LampTech);
        LampsPhiz.ActivateSprite("tech", true);
        LampsAstral.ActivateSprite("tech", true);
        yield return Wait.For(Finish());
    }
}
