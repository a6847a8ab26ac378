namespace Game;

/// <summary>
/// The search at the gate: the gatekeeper pulls on his gloves, has the hero open wide, takes out everything he carries one
/// thing at a time into his satchel, and sets him back on the road, free to pass.
/// </summary>
public sealed class CS_loc8_ItemsOut : CutsceneBase
{
    public required MultiObjectAnimation Controller, Misc;
    public required SceneObject BorderRight;
    public SceneObject[] ActivateObjects = [], DeactivateObjects = [];
    public required SO_loc8_Controller ControllerCtrl;
    public required ClickBubble ItemsOutCB;
    public required SO_loc8_Line Line;

    /// <summary>Where each item rises from the hero's mouth, and the satchel's flap in front of it.</summary>
    public required SceneObject Anchor, Mask;

    public Vector2 ReturnedAt = new(-20.48f, -31.34f);
    public float RiseBy = 1.4f;

    /// <summary>Where the view comes to rest after the search: the tossed-back hero stays in it at 4:3 too.</summary>
    private const float AfterSearchViewX = -13.5f;

    /// <summary>How far above the satchel's middle its mouth opens.</summary>
    private const float SatchelMouth = .38f;

    /// <summary>Held up to be seen: the panel's pictures are small beside the gatekeeper.</summary>
    private const float TakenScale = 1.6f;

    protected override Steps Cutscene()
    {
        yield return Begin();
        Disable(ItemsOutCB);
        Sfx("l08d_sound_59");
        yield return Controller.Play("gloves");

        HideHero();
        Sfx("ziv_openmouth");
        Misc.PlayAdditional("open");
        yield return Controller.Play("shmonin");

        var items = Inventory.Items.Select((held, i) => Carried(held, i)).ToArray();
        Mask.Active = true;
        foreach (var item in items)
        {
            Sfx("l08d_sound_60");
            yield return Controller.Play("shmon", onTrigger: _ => TakeOut(item));
            yield return WaitForAllMarks();
        }

        Mask.Active = false;
        Misc.ActivateAdditional("open", false);
        View.MoveTo(-11.5f, -29, 1, 1);
        yield return Misc.PlayAdditional("close");

        yield return Controller.PreloadMain("return");
        Misc.ActivateAdditional("close", false);
        yield return Controller.Play("return");

        ControllerCtrl.ReturnZiv();
        ReturnHero(ReturnedAt.X, ReturnedAt.Y, Directions.RIGHT);
        yield return Controller.Play("shmonout");

        Controller.Play("idle");
        View.MoveTo(AfterSearchViewX, View.Owner.Position.Y, 1, 5, Ease.Linear);
        BorderRight.MoveToX(Enter_Location8.OpenRight);
        Show(ActivateObjects);
        Hide(DeactivateObjects);
        Inventory.Items.Clear();
        Inventory.Rebuild();
        SetState("pass");
        // The flag alone only counts from the next load: the gatekeeper must know at once, or he halts the hero again.
        ControllerCtrl.PassZiv();
        Line.WaitForZiv();
        yield return End();
        SaveManager.Instance.Save();
    }

    /// <summary>The carried thing as a picture of its own, waiting out of sight until the hand brings it up.</summary>
    private SceneObject Carried(InventoryController.InventoryItem held, int i)
    {
        var item = new SceneObject($"item{i}");
        // The panel builds its pictures only once it has been opened, so the picture is found by the kind's own name.
        var items = Assets.Load<SpriteCollection>(ItemPictures);
        var picture = PictureOf(held.ItemType);
        if (items?.IdOf(picture) >= 0)
            item.Add<Sprite>(sprite => (sprite.Collection, sprite.Picture) = (items, picture));
        item.Active = false;
        return item;
    }

    private const string ItemPictures = "items";

    /// <summary>A stack of pearls or bugeyes shows as one of them, as on the panel.</summary>
    private static string PictureOf(ItemTypes type) => type.ToString() is var name && name.EndsWith('x') && char.IsDigit(name[^2])
        ? name[..^2]
        : name;

    /// <summary>Up out of the mouth, over and down into the satchel's mouth; the next one comes only once it is gone.</summary>
    private void TakeOut(SceneObject item)
    {
        var start = Anchor.LocalPosition;
        item.Active = true;
        item.SetParent(Anchor, keepPlace: false);
        item.LocalPosition = new Vector3(0, 0, -0.02f);
        item.LocalScale = new Vector3(TakenScale);
        Anchor.MoveLocalY(start.Y + RiseBy, .8f).Eased(Ease.OutQuad);
        After(.8f, () =>
        {
            var satchel = Mask.LocalPosition + new Vector3(0, SatchelMouth, 0);
            Anchor.MoveLocalTo(new Vector3(satchel.X, satchel.Y, start.Z), .6f).Eased(Ease.InQuad);
            item.ScaleTo(.35f, .6f).Eased(Ease.InQuad);
        });
        var done = Mark("wait");
        After(1.5f, () =>
        {
            item.Active = false;
            Anchor.LocalPosition = start;
            done();
        });
    }
}
