/*
 * Exercises the astral view and what it touches: music pitch, ability buttons, spirit trails,
 * scenery colours and the spirits themselves. Most tests interrupt a change half way, by a scene
 * load, a contrary order or a switch-off, and then let time pass and check the resting state. The
 * view is opened either through AstralController or with the player's own helpers.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class AstralTests : OnStage
{
    private const AbilityManager.Abilities Astral = AbilityManager.Abilities.Astral;

    [Fact]
    public void Leaving_with_the_view_open_gives_the_music_its_pitch_back()
    {
        AstralController.Instance.EnableAstral = true;
        Player.Wait(1);
        Assert.Equal(0.7f, SoundManager.Instance.GetChannelPitch("mus"));
        // The scene goes while the view is still open, so no ordinary closing has had its turn to
        // restore the pitch.
        Scenes.Load("location8");
        Player.Frames(2);
        Assert.Equal(1, SoundManager.Instance.GetChannelPitch("mus"));
    }

    [Fact]
    public void An_ability_button_ends_as_it_was_told_last()
    {
        var (abilities, button) = (AbilityManager.Instance, Player.Find<Button>("AstralButton").Owner);
        abilities.EnableAbility(Astral);
        // The hiding follows in the same frame as the enabling, and the later order must win: the
        // scale ends at 0. Further down the orders come half a second apart, and the button ends
        // at 1.
        abilities.HideAbilities();
        Player.Wait(2);
        Assert.Equal(0, button.LocalScale.X, 0.001f);

        abilities.DisableAbility(Astral);
        Player.Wait(0.5f);
        abilities.EnableAbility(Astral);
        Player.Wait(2);
        Assert.True(button.Active);
        Assert.Equal(1, button.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_spirit_switched_off_during_its_jump_gets_its_trail_back_on_the_next_pass()
    {
        var spirit = new SceneObject("Spirit");
        var trail = spirit.Add<Trail>(it => it.Time = 2);
        spirit.Add<AstralCreature>(it => it.Core = new SceneObject("Core", spirit));
        Player.Frames(5);
        // He is switched off and on with no frame between and lands 30 units away, so the pass in
        // which he jumps is cut short. The trail must still return to its length of 2.
        spirit.Active = false;
        (spirit.Active, spirit.LocalPosition) = (true, new Vector3(30, 0, 0));
        Player.Wait(1.5f);
        Assert.Equal(2, trail.Time);
    }

    [Fact]
    public void Tinted_scenery_comes_back_from_the_sepia_in_its_own_colour()
    {
        // The tint is neither white nor grey, so a restore to some default colour would show. Its
        // red of 0.25 drops to 0 while the view is open.
        var (hills, teal) = (Player.Find<Sprite>("Hills"), new Color(0.25f, 0.8f, 0.8f));
        hills.Color = teal;
        Player.OpenAstral();
        Assert.Equal(0, hills.Color.R);
        Player.CloseAstral();
        Assert.Equal(teal, hills.Color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_closing_that_a_script_cuts_into_still_puts_the_spirits_away(bool byReset)
    {
        var astral = AstralController.Instance;
        Player.OpenAstral();
        astral.EnableAstral = false;
        // Waiting for Close puts the cut inside the closing itself, before it could finish and
        // remove the spirits on its own.
        Player.Until(() => astral.State == AstralController.States.Close);
        Action cutIn = byReset ? astral.ResetSettings : astral.CloseImmediately;
        cutIn();
        Player.Wait(1);
        Assert.Equal((AstralController.States.Closed, null), (astral.State, Scenes.Find("Spirit")));
    }
}
