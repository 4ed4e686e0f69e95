namespace Coverline.Playtest;

/// <summary>
/// Taps, double-taps and drags at random on whatever is shown, loses the focus, jumps the clock and kills the game,
/// on the saves of new, middle and late players. After each move it checks that no balance has gone below nought; after
/// each restart, that the save came back whole; and now and then, that the menu can still be reached.
/// </summary>
public sealed partial class Monkey(int seed)
{
    /// <summary>The moves made on one device before the next one, on another save, is taken.</summary>
    const int MovesPerDevice = 600;

    /// <summary>How often the way to the menu is looked for, in moves.</summary>
    const int MovesBetweenHomecomings = 200;

    /// <summary>The last moves, which a failure reports so that it can be followed.</summary>
    const int MovesRemembered = 16;

    readonly Random random = new(seed);
    readonly Damage damage = new(new Random(seed));
    readonly Queue<string> lastMoves = [];
    Driver game = null!;
    WayHome home = null!;
    string saveName = "";
    int moves;

    public MonkeyTally Tally { get; } = new();

    /// <summary>Looks at the frames of every device as they are played.</summary>
    public LayoutWatch? Layout { get; init; }

    /// <summary>Touches the game that many times, and throws a <see cref="PlaytestFailedException"/> at the first fault.</summary>
    public void Run(int taps)
    {
        while (Tally.Touches < taps)
        {
            Begin(StartingSaves.All[random.Next(StartingSaves.All.Length)]);
            for (var i = 1; i <= MovesPerDevice && Tally.Touches < taps; i++)
            {
                Guard(Move);
                if (i % MovesBetweenHomecomings == 0)
                    Guard(GoHome);
            }
            Guard(GoHome);
        }
    }

    void GoHome()
    {
        Remember("looked for the way to the menu");
        home.Go();
        Tally.Homecomings++;
    }

    /// <summary>Each move, with how often it is made out of a hundred.</summary>
    (int Weight, Action Make)[] Moves =>
        [
            (55, TapButton),
            (15, TapAnywhere),
            (8, DoubleTap),
            (8, DragAnywhere),
            (3, Hold),
            (2, Fight),
            (3, Idle),
            (3, LoseFocus),
            (2, JumpClock),
            (1, Restart),
            (1, Resize),
            (1, TroubleTheDisk),
        ];

    void Move()
    {
        moves++;
        var moveTable = Moves;
        var roll = random.Next(moveTable.Sum(move => move.Weight));
        foreach (var (weight, make) in moveTable)
        {
            if ((roll -= weight) < 0)
            {
                make();
                break;
            }
        }
        Checks.Balances(game.State);
        if (diskTrouble > 0 && --diskTrouble == 0)
            game.Folder.IsFull = game.Folder.IsReadOnly = false;
    }

    static string Describe(Node button) =>
        button.All<Label>().FirstOrDefault(label => label.Text != "") is { } label
            ? $"'{button.Name}' saying '{label.Text}'"
            : $"'{button.Name}' under '{button.Parent?.Name}'";

    void Remember(string move)
    {
        lastMoves.Enqueue($"{moves}: {move}");
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    /// <summary>Runs a move, and turns whatever goes wrong in it into a report that says how to get there again.</summary>
    void Guard(Action move)
    {
        try
        {
            if (diskTrouble > 0)
                game.Log.ExpectsErrors = true;
            move();
            if (diskTrouble > 0 || game.Log.ExpectsErrors)
                ClaimSaveFailures();
        }
        catch (Exception exception)
            when (exception is not PlaytestFailedException || !exception.Data.Contains(nameof(Monkey)))
        {
            var fault = exception is PlaytestFailedException ? exception.Message : exception.ToString();
            var failure = new PlaytestFailedException(
                $"The monkey of seed {seed}, on the {saveName} save, at move {moves} {SafeWhere()}: {fault}\n"
                    + $"Its last moves:\n  {string.Join("\n  ", lastMoves)}"
            );
            failure.Data[nameof(Monkey)] = true;
            throw failure;
        }
    }

    string SafeWhere()
    {
        try
        {
            return home?.Where() ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }
}
