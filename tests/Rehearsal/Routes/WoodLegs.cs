namespace Rehearsal;

/// <summary>Play at the elevator's stop in the grey wood.</summary>
public static class WoodLegs
{
    extension(Player player)
    {
        /// <summary>From the wood's first arrival until Ziv may leave the cabin and the arrival has saved.</summary>
        public void LandInWood()
        {
            player.UntilInControl();
            player.Until(() => SaveManager.Instance.LevelHasSaves(SaveManager.BRANCH_AUTO, Scenes.Current), 3);
        }
    }
}
