namespace Game;

/// <summary>The totem has taught its lesson, and sinks for good. Another scene may be playing meanwhile.</summary>
public sealed class CS_TotemDownLoc2 : TotemScene
{
    protected override Steps Cutscene()
    {
        DropHint("astral");
        Totem.Disable();
        Sfx("bub_revers", at: 0.58f);
        Sfx("swish4", at: 1.53f);
        yield return Totem.Play("NewTotemClose");
        AutosaveWhenFree();
    }
}
