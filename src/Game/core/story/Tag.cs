namespace Game;

/// <summary>Numbered label slots on an object.</summary>
public sealed class Tag : Component
{
    /// <summary>Each is a place in <see cref="TagManager.Tags"/>, counted from 1; 0 is no label.</summary>
    public List<int> TagIds = [];

    public void SetTag(int id, string tagName) => TagIds[id] = TagManager.Instance.GetTagId(tagName) + 1;

    public void SetFirstTag(string tagName) => SetTag(0, tagName);

    public string GetTag(int tagId) => tagId < TagIds.Count && TagIds[tagId] > 0 ? TagManager.Instance.Tags[TagIds[tagId] - 1] : "";

    public string GetFirstTag() => GetTag(0);

    public void Test() => Log.Info($"test:{GetFirstTag()}");
}
