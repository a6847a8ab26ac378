namespace Game;

/// <summary>Reads the two disks as one of six destinations.</summary>
public interface IDisks
{
    /// <summary>As last read: 0 for none, or 1 to 6.</summary>
    int State { get; }

    /// <summary>Puts the lights out and forgets the state.</summary>
    void Disconnect();

    /// <summary>Reads the disks, and calls back half a second later.</summary>
    void Check(Action? onComplete);

    bool HasLamp(string lampName);

    /// <summary>Turns the disks to a destination, or with 7 to their rest. <see cref="State"/> stays as it was.</summary>
    void SetDisksState(int state);
}
