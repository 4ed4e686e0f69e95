namespace Coverline.Playtest;

/// <summary>A log whose errors must be claimed; any other fails the run.</summary>
public sealed class StrictLog : ILog
{
    readonly List<string> errors = [];

    public List<string> Lines { get; } = [];

    /// <summary>While set, errors gather for <see cref="TakeErrors"/> instead of failing the frame they are in.</summary>
    public bool ExpectsErrors { get; set; }

    public void Info(string message) => Lines.Add(message);

    public void Fault(string message) => errors.Add(message);

    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        ExpectsErrors = false;
        return taken;
    }

    public void ThrowIfErrors()
    {
        if (errors.Count > 0 && !ExpectsErrors)
            throw new PlaytestFailedException($"The game logged an error: {errors[0]}");
    }
}
