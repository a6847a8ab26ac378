namespace Rehearsal;

/// <summary>./rehearse look SCENE --stills DIR [--fixtures] [--after S] [--astral] [--size WxH] X,Y,ZOOM…: a scene seen from each of those camera places.</summary>
internal static class LookCommand
{
    public const string Usage = "./rehearse look SCENE --stills DIR [--fixtures] [--after SECONDS] [--astral] [--size WxH] X,Y,ZOOM…";

    // Long enough for the location to load and its cover to lift.
    private const float Settling = 4;

    public static int Run(string scene, string[] words)
    {
        var (fixtures, astral, after, views, rest) = (false, false, Settling, new List<Vector3>(), new List<string>());
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            if (word == "--fixtures")
                fixtures = true;
            else if (word == "--astral")
                astral = true;
            else if (word == "--after" && i + 1 < words.Length && float.TryParse(words[i + 1], out var seconds))
                (after, i) = (Math.Max(seconds, Settling), i + 1);
            else if (word.Split(',') is [var x, var y, var zoom] && float.TryParse(x, out _))
                views.Add(new Vector3(float.Parse(x), float.Parse(y), float.Parse(zoom)));
            else
                rest.Add(word);
        }

        Options options;
        try
        {
            options = Options.Parse(rest);
        }
        catch (FormatException mistake)
        {
            Console.WriteLine($"{mistake.Message}\n{Usage}");
            return 2;
        }
        if (options.Stills is not { } folder || views.Count == 0)
        {
            Console.WriteLine(Usage);
            return 2;
        }

        using var game = new Playthrough(options, fixtures);
        game.Launch(scene);
        for (var frame = 0; frame < Clock.FramesIn(after); frame++)
        {
            game.Frame();
            if (astral && frame == Clock.FramesIn(Settling) - 1)
                OpenAstral();
        }
        Directory.CreateDirectory(folder);
        foreach (var (index, view) in views.Index())
        {
            // Held for a few frames, so that whatever eases toward the camera has caught up.
            for (var frame = 0; frame < 3; frame++)
            {
                FollowingCamera.Instance.CameraAct = CameraAction.CutScene;
                FollowingCamera.Instance.Owner.Position = new Vector3(view.X, view.Y, FollowingCamera.Depth);
                FollowingCamera.Instance.ForceZoom = view.Z;
                game.Frame();
            }
            var path = Path.Combine(folder, $"{scene}-{index + 1:00}-{view.X}_{view.Y}_{view.Z}.png");
            game.SaveStill(path);
            Console.WriteLine(path);
        }
        return 0;
    }

    private static void OpenAstral()
    {
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        if (!AstralController.Instance.EnableAstral)
            AbilityManager.Instance.UseAstral();
    }
}
