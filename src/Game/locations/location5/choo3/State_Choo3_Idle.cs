namespace Game;

/// <summary>He stops, shivering, until Ziv has gone on far enough; off the hill he goes by himself.</summary>
public sealed class State_Choo3_Idle : Choo3State
{
    protected override void OnEnter()
    {
        var shaman = Controller.Choo;
        shaman.Play("wend", () => shaman.Play("freeze"));
    }

    protected override void OnUpdate()
    {
        var shaman = Controller;
        if (shaman.X < SO_loc5_Choo3.HillFoot)
            Go(shaman.StateWalk);
        else if (SO_loc5_Choo3.HeroX < SO_loc5_Choo3.HeroUpHill)
            return;
        else if (MathF.Abs(SO_loc5_Choo3.HeroX - shaman.X) > shaman.MinDistWalk)
            Go(shaman.StateWalk);
    }
}
