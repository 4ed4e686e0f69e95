namespace Coverline.Game;

/// <summary>
/// Counts down to a screen's closing by itself, and shows the seconds that are left, rounded up: it reads 1 through
/// the last second and closes as it would read 0, since a count that stood at 0 a second would tell a lie.
/// </summary>
public sealed class Countdown(Label line, float seconds)
{
    float m_time = seconds;
    int countTime = -1;

    public static string Line(int seconds) =>
        GameSet.instance.Text("gameover5", GameSet.AddTextColor($"{seconds}", TextColor.Seconds));

    /// <summary>Call once a frame. True on the one frame in which the time runs out.</summary>
    public bool Tick()
    {
        if (m_time <= 0)
            return false;

        m_time -= Time.Delta;
        if (m_time <= 0)
            return true;

        var left = (int)MathF.Ceiling(m_time);
        if (left != countTime)
            line.Text = Line(countTime = left);
        return false;
    }
}
