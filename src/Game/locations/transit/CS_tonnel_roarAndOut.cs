/*
 * Removes the prompt and the two loops that CS_tonnel_begin started, then plays the roar to its
 * end. After that the laugh, the camera move and the rise run together, and only fixed waits lead
 * on to location_eyes.
 */
namespace Game;

/// <summary>Ziv roars, the mouth roars louder, and they fly off laughing.</summary>
public sealed class CS_tonnel_roarAndOut : TransitScene
{
    private const float RiseSpeed = 2;

    public required SceneObject ElevatorHolder, LaughHolder, StickHolder;

    /// <summary>It is still up if the player has not answered it.</summary>
    public required SceneObject RatePrompt;

    protected override Steps Cutscene()
    {
        Hide(RatePrompt);
        Sounds.RemoveChannel(CS_tonnel_begin.Poking);
        Sounds.RemoveChannel(CS_tonnel_begin.Grumbling);
        yield return Begin(0, 0, zoom: 1.8f, time: 0.5f);

        Sfx("lperehod_scene_02__s03__Ziv_roar");
        Sfx("lperehod_scene_02__s04__mouth_afraid", at: 0.7f);
        Sfx("lperehod_scene_02__s05__stick_fall", at: 1.2f);
        Sfx("lperehod_scene_02__s06__mouth_roar", at: 1.6f);
        Sfx("lperehod_scene_02__s07__mouth_lougher", at: 3.6f);
        yield return Anims.Play("roar");

        Anims.ActivateObject("stick", true);
        Look(0, 0, zoom: 1, time: 5);
        Sfx("lperehod_scene_02__s08__Ziv_laugher");
        Anims.Play("laugh");
        yield return Seconds(1);

        // Each holder rises 2 * 8 = 16 units in 8 s at an even speed, so they keep their
        // distances. The ride moves on after 1 s, with the rise still going.
        foreach (var holder in new[] { ElevatorHolder, LaughHolder, StickHolder })
            holder.MoveY(holder.Position.Y + RiseSpeed * 8, 8).Eased(Ease.Linear);
        yield return Seconds(1);

        Sounds.RemoveChannel(Propeller);
        RideOn("location_eyes", 3);
    }
}
