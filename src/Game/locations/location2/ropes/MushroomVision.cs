namespace Game;

/// <summary>What a mushroom does to Ziv, whether he eats it by himself or at the guru's word.</summary>
public abstract class MushroomVision : StoryScript
{
    private static AstralController Astral => AstralController.Instance;

    /// <param name="comedown">Seconds before the world's colours are first looked for.</param>
    public static Steps Play(MultiObjectAnimation eater, float lookX, float comedown, Action? onSwallow = null)
    {
        HideHero();
        var eaten = eater.Play("Use", onComplete: () =>
        {
            ReturnHero();
            eater.Disable(additional: false, sprites: false);
        });
        eater.FlipX = Hero.Direction == Directions.LEFT;
        eater.CurrentAnimation!.Owner.Position = Hero.Owner.Position;
        Sfx("ziv_openmouth");
        Sfx("tongue", at: 0.37f);
        Sfx("hypno2", at: 0.7f);
        Sfx("pop", 1.5f, 2.4f);
        yield return eater.WaitForAnimationTrigger();

        // At the guru's word he may eat one that he never picked; the one by the ropes then stays to be picked.
        if (Inventory.HasItem(ItemTypes.Mashroom))
            Inventory.Remove(ItemTypes.Mashroom);
        Astral.SetSettings(size: 3, speed: 2, filterIntens: 0.35f, disableInCutscene: false, mute: false, switchShaders: true);
        Astral.EnableAstral = true;
        onSwallow?.Invoke();
        View.MoveTo(lookX, 1, zoom: 1, time: 1);
        yield return eaten;

        Astral.EnableAstral = false;
        yield return Seconds(comedown);
        while (Astral.SepiaPower != 1)
            yield return Seconds(1);
        Astral.ResetSettings();
    }
}
