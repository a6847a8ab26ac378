namespace Rehearsal;

/// <summary>./rehearse look SCENE --stills DIR [--fixtures] [--after S] [--astral] [--window] [--size WxH] X,Y,ZOOM…: a scene seen from each of those camera places; with --window, what a frame there costs.</summary>
internal static class LookCommand
{
    public const string Usage = "./rehearse look SCENE --stills DIR [--fixtures] [--after SECONDS] [--astral] [--window] [--size WxH] X,Y,ZOOM…";

    // Long enough for the location to load and its cover to lift, and for astral view to open after it.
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
            if (astral && frame == Clock.FramesIn(after - 2))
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
            Console.WriteLine(options.Window ? $"{path}: {Timed(game)}" : path);
        }
        return 0;
    }

    // With --window every frame is drawn, so this is what a second at that place costs.
    private static string Timed(Playthrough game)
    {
        var times = new List<double>();
        for (var frame = 0; frame < Clock.FramesIn(1); frame++)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            game.Frame();
            times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        times.Sort();
        return $"frame median {times[times.Count / 2]:0.0} ms, worst {times[^1]:0.0} ms";
    }

    private static void OpenAstral()
    {
        AbilityManager.Instance.EnableAbility(AbilityManager.Abilities.Astral);
        if (!AstralController.Instance.EnableAstral)
            AbilityManager.Instance.UseAstral();
    }
}
