/*
 * Plays the panel's two shows as routines. FlyIn spawns an item's picture, has Present swell it
 * beside the hero, then flies it to a slot and leaves it there; Vanish shrinks a slot's content,
 * destroys it and has CloseGaps move the rest along. Neither adds to or takes from Items, which
 * can change while they run, so FlyIn checks it again before filling the slot and TidyUp compares
 * the slots with it afterwards.
 */
namespace Game;

// An item flies in from the hero; an item shrinks away and the others close the gap.
public sealed partial class InventoryController
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>The holder flies, its content carries the item, and the rays spin behind it.</summary>
    public required SceneObject AddItemHolder, AddItemContent;

    public required Image AddItemRays;

    /// <summary>From the hero to where an item appears, in the canvas's units.</summary>
    public Vector2 OnZivOffset;

    public void PlayAddAnimation(ItemTypes itemType, Action callback) => Run(FlyIn(itemType, callback));

    public void PlayRemoveAnimation(SceneObject itemHolder, Action callback) => Run(Vanish(itemHolder, callback));

    /// <summary>Once the last show is over, puts right any slot that overlapping shows have muddled.</summary>
    internal void TidyUp()
    {
        // Slot i must hold the object of item i, and slots beyond the last item must be empty. A
        // slot may have one child at most, as SingleOrDefault throws on two.
        if (!HasShows
            && ItemHolders.Where((slot, i) => slot.Children.SingleOrDefault() != Items.ElementAtOrDefault(i)?.ItemObject?.Holder).Any())
            Rebuild();
    }

    private static Vector2 OnScreen(SceneObject control) => Place.Of(control).ToScreen.Translation;

    private Steps FlyIn(ItemTypes kind, Action callback)
    {
        // Finds nothing if the item was taken away, or a rebuild gave it a slot, before its turn
        // came. The flight still plays, but its object is destroyed at the end.
        var item = Items.Find(held => held.ItemType == kind && !held.isAddAnimFinished);
        var shown = Spawn(kind, AddItemContent);
        item?.ItemObject = shown;
        SoundManager.Instance.PlaySound("chimes");
        SoundManager.Instance.PlaySoundWithDelay("add_to_inventar", 4);

        yield return Wait.For(Present(shown));

        // With every slot full the flight aims at the last one, and the check on landing refuses
        // it unless that slot has emptied by then.
        var slot = Array.Find(ItemHolders, free => free.Children.Count == 0) ?? ItemHolders[^1];
        AddItemHolder.TurnBy(360, 1);
        shown.FlyImage.Owner.ScaleTo(shown.ItemObject.LocalScale.X, 1);
        yield return AddItemHolder.MoveLocalTo(FlightPositionAt(OnScreen(slot)) + shown.Offset, 1).Done;
        shown.ItemObject.Active = true;
        shown.FlyImage.TintTo(Red.WithAlpha(0), 0.25f);
        yield return Wait.Seconds(1.25f);

        // Meanwhile it may have been taken again, or a rebuild may have given it a slot.
        shown.FlyImage.Owner.Active = false;
        // A rebuild that gives the item a slot also gives it a new ItemObject, so comparing it
        // with shown tells whether this flight still stands for the item.
        if (item != null && Items.Contains(item) && item.ItemObject == shown && slot.Children.Count == 0)
        {
            shown.Holder.SetParent(slot, keepPlace: false);
            (slot.Active, shown.Holder.LocalPosition, item.isAddAnimFinished) = (true, shown.Offset, true);
        }
        else
        {
            shown.Holder.Destroy();
        }
        AddItemHolder.Active = false;
        callback();
        // More than the default wait of 2, so unless a longer one is set the next CanClose answers
        // true.
        _openTimer = 3;
    }

    private Steps Present(IInventoryItem shown)
    {
        var rays = AddItemRays.Owner;
        (AddItemHolder.Active, AddItemHolder.LocalAngle, rays.LocalAngle) = (true, 0, 0);
        rays.LocalScale = AddItemContent.LocalScale = Vector3.Zero;
        shown.FlyImage.Color = Color.Black;

        var show = new Sequence()
            .At(0, AddItemContent.ScaleTo(1, 0.8f))
            .At(0, rays.ScaleTo(1, 0.35f).Eased(Ease.OutBack))
            .At(0, shown.FlyImage.TintTo(Red, 0.5f))
            .At(0.5f, shown.FlyImage.TintTo(Color.Black, 0.5f))
            .At(0.8f, rays.TurnBy(60, 1.5f))
            .At(2.3f, rays.ScaleTo(0, 0.45f));
        // The hero can move during the show, so the place is worked out anew each frame until the
        // sequence ends, at 2.3 + 0.45 = 2.75 seconds.
        while (show.IsPlaying)
        {
            AddItemHolder.LocalPosition = FlightPositionAt(Camera.Main!.WorldToScreen(Ziv.Instance.Owner.Position)) + OnZivOffset.WithZ(0);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Adds the distance still to go, turned from pixels into canvas units, to the present local
    /// position. At 2 pixels a unit, a target 100 pixels to the right adds 50 to X; Z stays as it
    /// is.
    /// </summary>
    private Vector3 FlightPositionAt(Vector2 pixel) =>
        AddItemHolder.LocalPosition + ((pixel - OnScreen(AddItemHolder)) / Canvas.PixelsPerUnit).WithZ(0);

    private Steps Vanish(SceneObject itemHolder, Action callback)
    {
        itemHolder.ScaleTo(0, 0.6f).Eased(Ease.InBack);
        SoundManager.Instance.PlaySoundWithDelay("pop", 0.65f);
        yield return Wait.Seconds(1);
        // Must come before CloseGaps, which counts whatever still stands in a slot.
        itemHolder.Destroy();
        CloseGaps();
        // As long as the slide in CloseGaps, so the callback runs when the others have landed.
        yield return Wait.Seconds(0.5f);
        callback();
    }

    private void CloseGaps()
    {
        // Copied to a list first, because the loop changes the slots' children. If the slots hold
        // A, nothing and C, the list is A, C: A stays, C moves to the second slot and the third is
        // switched off.
        var contents = ItemHolders.SelectMany(slot => slot.Children).ToList();
        foreach (var (index, slot) in ItemHolders.Index())
        {
            slot.Active = index < contents.Count;
            if (!slot.Active || contents[index].Parent == slot)
                continue;
            contents[index].SetParent(slot);
            contents[index].MoveLocalTo(contents[index].Need<IInventoryItem>().Offset, 0.5f).Eased(Ease.OutBounce);
        }
    }
}
