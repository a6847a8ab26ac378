namespace Game;

/// <summary>Ziv steps back into the cabin, where the disks can be turned again. With the space lamp it can be plugged in.</summary>
public sealed class CS_loc4_EleEnter : ShoreDoorway
{
    /// <summary>Sees at once what was won outside.</summary>
    public ElevatorLocalCtrl? Lift;

    protected override Steps Cutscene()
    {
        yield return Begin();
        CabinPanel.OfferSpaceLamp(PlugSpaceLamp);
        var wasToldToGo = Hints.CurrentTag == "goto";
        if (wasToldToGo)
            DropHint("goto");
        CrossThreshold(inside: true);
        View.DragDropEnabled = false;
        View.MaxFreeViewSpeed = 0;
        View.PursuitObject = View.Owner;

        yield return WalkIn();

        AstralController.Instance.SetSettings(2, 1.5f, 0.05f, disableInCutscene: false, mute: false, switchShaders: true);
        if (wasToldToGo)
            ArmHint("na");
        Lift?.Refresh();
        DisksController.Enabled = true;
        yield return End();
        View.Zoom = 1.5f;
        Autosave();
    }
}
