namespace Game;

/// <summary>
/// The big spider under the bough. Before its game is won it juggles its pearl every 5 to 7 s while Ziv is free; once it
/// has its eyes it rests; after the theft it glares, and lunges down its thread whenever Ziv passes below.
/// </summary>
public sealed class SO_loc7_SpiderCtrl : StoryScript
{
    private const string Channel = "spider", ThrowChannel = "throw";
    private const float AttackX = 12, AttackReach = 1, AttackBelow = -25, AttackRest = 3;

    /// <summary>Main clips "idle1", "idle2", "idle3", "throw1", "throw2", "angryidle", "ready", "attack".</summary>
    public required MultiObjectAnimation Spider;

    public required CircleArea SpiderSfxArea;

    private bool _angry;

    public void Angry()
    {
        if (_angry)
            return;
        _angry = true;
        Run(SpiderAngryUpdate());
    }

    protected override void OnFirstFrame() => Run(Begin());

    private Steps Begin()
    {
        yield return Globals.Instance.WaitForLoad();
        if (State("earthquake"))
            Angry();
        else if (State("gam5"))
            Spider.Play("idle3");
        else
            Run(Juggle());
        Sounds.AddChannel(Channel);
        Sounds.AddChannel(ThrowChannel);
    }

    private Steps Juggle()
    {
        Spider.Play("idle1");
        Sounds.PlaySound2D(Channel, "l07_gam5.1", SpiderSfxArea, loop: true);
        while (true)
        {
            yield return Seconds(Chance.Between(5, 7));
            if (Mode != Globals.GameModes.Game)
                continue;
            if (State("gam5"))
                yield break;
            if (Spider.CurrentAnimation?.Owner.Name == "idle1")
            {
                yield return Spider.Play("throw1");
                Sounds.PlaySound2D(ThrowChannel, "l07_gam5.2-1", SpiderSfxArea);
                Spider.Play("idle2");
            }
            else
            {
                yield return Spider.Play("throw2");
                Sounds.PlaySound2D(ThrowChannel, "l07_gam5.2-2", SpiderSfxArea);
                Spider.Play("idle1");
            }
        }
    }

    private Steps SpiderAngryUpdate()
    {
        Spider.Play("angryidle");
        while (true)
        {
            yield return Seconds(0.1f);
            var hero = Hero.Owner.Position;
            if (hero.Y >= AttackBelow || !hero.X.isNear(AttackX, AttackReach))
                continue;
            Sfx("l07_gam5.5");
            yield return Spider.Play("ready");
            yield return Spider.Play("attack");
            Spider.Play("angryidle");
            yield return Seconds(AttackRest);
        }
    }
}
