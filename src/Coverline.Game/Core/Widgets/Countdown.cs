namespace Coverline.Game;

/// <summary>Counts down to a screen's closing by itself, and shows the whole seconds that are left.</summary>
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

        if ((int)m_time != countTime)
            line.Text = Line(countTime = (int)m_time);
        return false;
    }
}
