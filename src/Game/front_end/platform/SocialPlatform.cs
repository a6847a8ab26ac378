namespace Game;

/// <summary>
/// The achievement service of a store. Answers come on a later frame.
/// As it stands no store is behind it, so nobody can sign in.
/// </summary>
public class SocialPlatform
{
    public static SocialPlatform Current { get => field ??= new(); set; }

    /// <summary>None until someone is authenticated.</summary>
    public Player? LocalUser { get; protected set; }

    public bool ShowsCompletionBanner { get; set; }

    public virtual void Authenticate(Action<bool> answer) => Mailbox.Post(() => answer(false));

    public virtual void ReportProgress(string id, double percent, Action<bool> answer) => Mailbox.Post(() => answer(false));

    public virtual void LoadDescriptions(Action<Description[]> answer) => Mailbox.Post(() => answer([]));

    public virtual void LoadAchievements(Action<string[]> answer) => Mailbox.Post(() => answer([]));

    public sealed record Player(string Name, string Id, bool IsUnderAge);

    public sealed record Description(string Id, string Title, string Unachieved);
}
