namespace Game;

/// <summary>After the roar the plant only cowers and weeps.</summary>
public sealed class CS_loc7_ShipastikSpeak3 : LushShipastikScene
{
    protected override Steps Cutscene()
    {
        yield return Begin();
        yield return Wait.For(Refuse("ShipastikNo2", "no2", 0, "ShipastikIdle2"));
    }
}
