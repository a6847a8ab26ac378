/*
 * Spawns the shore fixture on the stage for each test, then checks its children by name: the
 * astral figure's click area through the player's walking and tapping, and the spray after a
 * single frame.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class ShoreTests : OnStage
{
    private readonly SceneObject _shore;

    public ShoreTests() => _shore = Assets.Need<Template>("Fixtures/Shore").Spawn();

    [Fact]
    public void The_astral_figure_answers_only_from_near_by_in_astral_view_and_only_once()
    {
        Depo.StoreType = Depo.StoreTypes.None;
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        var area = _shore.Child("FigureArea")!;
        Player.OpenAstral();
        Player.Wait(2);
        // Astral view alone is not enough from where he starts; he has to walk up first.
        Assert.False(area.Active);

        Player.WalkTo(0.5f);
        Player.Tap("FigureArea");
        Player.Until(() => AchivementsManager.Instance.HasAchivement(AchivementsManager.AchivementTypes.ASTRAL_EXPLORER), seconds: 3);
        Player.Wait(3);

        // Still off three seconds after the achievement, so the figure cannot be tapped again.
        Assert.False(area.Active);
        Assert.Null(Player.Find<MultiObjectAnimation>("Shore/Figure").CurrentAnimation);
    }

    [Fact]
    public void The_shore_drops_what_it_can_spare()
    {
        Player.Frames(1);
        var spray = _shore.Child("Spray")!;
        Assert.Equal((false, "additive"), (spray.Active, spray.Need<Sprite>().Material!.Shader.Name));
    }
}
