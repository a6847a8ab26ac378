namespace Game;

/// <summary>Gives a picture that stands in for the hero as many spikes as he has when it is switched on.</summary>
public class HornsSpriteController : Component
{
    /// <summary>In the order in which his spikes grow.</summary>
    public SceneObject[] Horns = [];

    protected override void OnEnable()
    {
        for (var i = 0; i < Horns.Length; i++)
            Horns[i].Active = i < (Ziv.Instance?.SpikesCount ?? 0);
    }
}
