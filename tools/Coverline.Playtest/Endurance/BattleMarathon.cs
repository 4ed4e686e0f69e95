using System.Diagnostics;

namespace Coverline.Playtest;

/// <summary>
/// Plays battle after battle in one game, going back to the menu after each, and reads what the process holds there:
/// memory, nodes, sound sources and, when it draws, textures and buffers. None of them may climb.
/// </summary>
public sealed class BattleMarathon(int seed)
{
    /// <summary>A save late enough that every level is open.</summary>
    const int LevelsWon = 47;

    /// <summary>
    /// The round that it plays again and again: a route level of every environment, easy and hard, and zombie stands.
    /// After the first round, everything that is kept for a map that comes back is there.
    /// </summary>
    static readonly Skirmish[] Round =
    [
        new(4),
        new(12, Hard: true),
        new(1, Zombie: true),
        new(20),
        new(28, Hard: true),
        new(7, Zombie: true),
        new(36),
        new(44, Hard: true),
        new(13, Zombie: true),
        new(47),
    ];

    public static int RoundLength => Round.Length;

    /// <summary>Frames in the menu before it is read, so that what arrives with it has settled.</summary>
    const int MenuFrames = 120;

    /// <summary>While drawing, the battle is drawn every so many frames: enough to make each picture it needs.</summary>
    const int FramesPerPicture = 8;

    const float Patience = 900;

    readonly List<MarathonReading> readings = [];

    public IReadOnlyList<MarathonReading> Readings => readings;

    /// <summary>Prints each reading as it is made.</summary>
    public Action<MarathonReading>? Report { get; init; }

    /// <param name="painter">Draws the world; null to run without pictures.</param>
    public void Run(int battles, GlPainter? painter = null)
    {
        var game = Driver.Launch(Saves.After(LevelsWon), seed);
        for (var battle = 1; battle <= battles; battle++)
        {
            var skirmish = Round[(battle - 1) % Round.Length] with { Seed = seed + battle };
            skirmish.Enter(game);
            var won = Fight(game, painter);
            for (var frame = 0; frame < MenuFrames; frame++)
            {
                game.Tick();
                painter?.Draw(game.World);
            }
            var reading = Read(game, painter, battle, $"{(skirmish.Zombie ? "stand" : "level")} {skirmish.Level}", won);
            readings.Add(reading);
            Report?.Invoke(reading);
        }
    }

    static bool Fight(Driver game, GlPainter? painter)
    {
        var bot = new BattleBot(game);
        for (var (frame, waited) = (0, 0f); !bot.IsOver; frame++, waited += World.FrameSeconds)
        {
            if (waited > Patience)
                throw new PlaytestFailedException(
                    $"A battle of the marathon stalled at {game.Set.gameManager!.levelShow.Text}."
                );
            bot.Step();
            if (frame % FramesPerPicture == 0)
                painter?.Draw(game.World);
        }
        var won = bot.HasWon;
        bot.LeaveForMenu();
        return won;
    }

    static MarathonReading Read(Driver game, GlPainter? painter, int battle, string level, bool won)
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        using var process = Process.GetCurrentProcess();
        var root = game.World.Stage.Root;
        return new(
            battle,
            level,
            won,
            GC.GetTotalMemory(forceFullCollection: true) / Megabyte,
            GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte,
            process.WorkingSet64 / Megabyte,
            root.Tree().Count(),
            root.All<AudioSource>().Count(),
            game.World.Mixer.VoiceCount,
            painter?.Textures(),
            painter?.Buffers(),
            game.Folder.Files[Store.FileName].Length / 1024.0
        );
    }

    const double Megabyte = 1024 * 1024;
}

/// <summary>What the process held in the menu after a battle.</summary>
public sealed record MarathonReading(
    int Battle,
    string Level,
    bool Won,
    double ManagedMb,
    double CommittedMb,
    double ResidentMb,
    int Nodes,
    int SoundSources,
    int Voices,
    int? Textures,
    int? Buffers,
    double SaveKb
)
{
    public override string ToString() =>
        $"{Battle, 3}  {Level, -9} {(Won ? "won " : "lost")}  managed {ManagedMb, 6:0.0} MB  committed {CommittedMb, 4:0} MB  resident {ResidentMb, 6:0} MB  "
        + $"nodes {Nodes, 5}  sources {SoundSources, 3}  voices {Voices, 2}  save {SaveKb, 5:0.0} KB"
        + (Textures is { } textures ? $"  textures {textures, 4}  buffers {Buffers, 5}" : "");
}
