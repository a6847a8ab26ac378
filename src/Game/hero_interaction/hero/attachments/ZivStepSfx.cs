namespace Game;

/// <summary>Sounds the hero's footfalls with one of a numbered set: "step1" to "step4".</summary>
public sealed class ZivStepSfx : Component
{
    public string SfxName = "step";
    public int SfxCount = 4;

    public void PlaySfx() => SoundManager.Instance.PlaySound($"{SfxName}{Chance.Index(1, SfxCount + 1)}");

    protected override void OnFirstFrame() => this.WhenLoaded(() => Ziv.OnStepSfx += PlaySfx);

    protected override void OnDisable() => Ziv.OnStepSfx -= PlaySfx;
}
