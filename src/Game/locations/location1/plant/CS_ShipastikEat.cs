/*
 * Plays the eating clip with its sounds, lets the soul rise beside it, then gives Ziv the item and
 * his spike. Bubbles are settled first, depending on whether he carries rollers. The save waits
 * for both the soul and the inventory's callback.
 */
namespace Game;

/// <summary>Ziv swallows the plant. Its soul goes up, and his first spike comes out.</summary>
public sealed class CS_ShipastikEat : ShipastikScene
{
    public required ClickBubble EatClickBubble, SpeakThirdClickBubble, HandFromSceneClickBubble, HandUseRollersClickBubble;

    protected override Steps Cutscene()
    {
        yield return BeginAtPlant(time: 1.5f);
        Disable(EatClickBubble, SpeakThirdClickBubble);
        // With rollers in hand, he is offered their use in place of being picked up.
        if (Inventory.HasItem(ItemTypes.Rollers))
        {
            Enable(HandUseRollersClickBubble);
            Disable(HandFromSceneClickBubble);
        }

        HideHero();
        // Kept so that its event frame can start the soul midway; the clip's end is awaited
        // afterwards.
        var eaten = Shipastik.Play("ShipastikZivEat");
        Sfx("eating", at: 0.95f);
        Sfx("rustling1", at: 6.4f);
        Sfx("wand_tinkle", at: 7.55f);
        Sfx("rubber_stretch1", at: 9.6f);
        Sfx("wood-creak", at: 10.2f);
        Sfx("rubber_stretch2", at: 11.2f);
        Sfx("swishupmedium", at: 11.2f);
        yield return Shipastik.WaitForAnimationTrigger();
        Meanwhile("soul", SoulRises());
        yield return eaten;

        Inventory.Enabled = true;
        // The mark is released by the inventory's callback, which holds back the save.
        Inventory.Add(ItemTypes.Shipastik, callback: Mark("inv"));
        // From now on CS_HandFromScene takes its pricking branch.
        Hero.SpikesCount = 1;
        ReturnHero(PlayPosition, Hero.Owner.LocalPosition.Y);
        // The hero is back for a moment before the clip that stood in for him is switched off, so
        // he does not blink out.
        yield return Seconds(0.05f);
        Shipastik.DisableMain();
        yield return WaitForAllMarks();
        EndAndSave();
    }

    private Steps SoulRises()
    {
        var soul = Shipastik.ActivateSprite("ShipastikSoul", true)!.Owner;
        soul.LocalPosition = new Vector3(6.747275f, -0.1398805f, -10);
        // Climbs about 14 units in 2.25 seconds with its depth held at -10, and is hidden on
        // arrival.
        yield return soul.MoveLocalTo(new Vector3(7, 14, -10), 2.25f).Done;
        Hide(soul);
    }
}
