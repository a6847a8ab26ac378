namespace Game;

/// <summary>Ziv asks the nerds what is wrong. The little one shows him in a picture: a jolt for the bully.</summary>
public sealed class CS_loc6_NerdsQuest : CutsceneBase
{
    public required MultiObjectAnimation Nerds;

    protected override Steps Cutscene()
    {
        // Near enough to read their faces, and low enough that the road stays under them.
        yield return Begin(-7.5f, -0.9f, zoom: 1.4f);
        yield return CommonZivSpeak();
        Sfx("nerds_ask");
        yield return Nerds.PlayAdditional("ask", hideAfterFinish: true);
        End();
    }
}
