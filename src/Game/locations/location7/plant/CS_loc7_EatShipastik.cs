/*
 * Reverses the bookkeeping of CS_loc7_PlantShipastik once the eating clip has finished: the item
 * returns, one spike is added and the kill is recorded, all before the autosave.
 */
namespace Game;

/// <summary>Ziv eats the plant again, and has his spike and his kill back.</summary>
public sealed class CS_loc7_EatShipastik : LushShipastikScene
{
    public required ClickBubble EatClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginAtSpot();
        Disable(EatClickBubble);
        yield return Shipastik.Play("ShipastikZivEat", onStart: () =>
        {
            // Hidden from onStart, so Ziv vanishes only as the clip begins.
            HideHero();
            Sfx("eating", at: 0.95f);
            Sfx("rustling1", at: 6.4f);
        });

        Inventory.Add(ItemTypes.Shipastik);
        ReturnHero(PlayPosition, Hero.Owner.LocalPosition.Y);
        Shipastik.Disable(common: true, additional: false, sprites: false);
        yield return Hero.AddSpikes(1);
        WorldEvents.Instance.AddKill(WorldEventsList.KILL_SHIPASTIK);
        yield return End();
        Autosave();
    }
}
