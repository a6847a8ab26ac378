namespace Game;

/// <summary>He waddles after Ziv until he is close, and turns in at the fire.</summary>
public sealed class State_Choo3_Walk : Choo3State
{
    /// <summary>Behind the cabin, where it stands; in front of everything else.</summary>
    private const float BehindCabin = 18, InFront = -2;

    protected override void OnEnter()
    {
        var shaman = Controller.Choo;
        shaman.Play("wstart", () => shaman.Play("walk"));
    }

    protected override void OnUpdate()
    {
        var shaman = Controller;
        if (shaman.X < SO_loc5_Choo3.HillFoot)
        {
            shaman.Step(toTheFire: true);
            return;
        }
        if (SO_loc5_Choo3.HeroX < SO_loc5_Choo3.HeroUpHill)
        {
            Go(shaman.StateIdle);
            return;
        }
        if (MathF.Abs(SO_loc5_Choo3.HeroX - shaman.X) > shaman.MinDistIdle)
            shaman.Step(toTheFire: SO_loc5_Choo3.HeroX > shaman.X);
        else
            Go(shaman.StateIdle);

        if (shaman.SplinePos < SO_loc5_Choo3.FireShare)
        {
            shaman.GoToFire.Play();
            shaman.Owner.Active = false;
        }
        var holder = shaman.ChooHolder;
        holder.LocalPosition = holder.LocalPosition.WithZ(shaman.X is > 2 and < 16 ? BehindCabin : InFront);
    }
}
