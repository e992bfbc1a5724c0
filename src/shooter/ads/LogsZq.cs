namespace ColdBore.Shooter;

/// <summary>
/// The older layers' on-screen log: every line is kept for the life of the process and the component shows them over
/// the whole screen. Only the newest lines that fit are drawn, so the latest is always in sight.
/// </summary>
public sealed class LogsZq : Component
{
    /// <summary>Lines drawn at most; the rest stay in <see cref="logstr"/>.</summary>
    public const int ShownLines = 24;

    public static string logstr = "";

    /// <summary>The whole screen in game pixels, taken when the class is first used.</summary>
    public static Rect rect = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Game pixels of the log's letters on a screen 720 high; they grow and shrink with the screen.</summary>
    const float LetterSize = 13, DesignHeight = 720;

    static readonly GuiStyle look = GuiStyle.Label with
    {
        Font = Theme.Small with { Size = LetterSize * Screen.Height / DesignHeight },
        Look = TextLook.Plain with { Wraps = true, VerticalAlign = VerticalAlign.Top },
    };

    static string shown = "";
    static int shownLength = -1;

    /// <summary>Also written to the debug log, so that a run without a screen still has the lines.</summary>
    public static void Log(string str)
    {
        logstr += str + "\r\n";
        Platform.Log.Info(str);
    }

    protected override void OnGuiPass()
    {
        if (shownLength != logstr.Length)
            (shown, shownLength) = (Fitting(), logstr.Length);
        if (shown.Length > 0)
            Gui.Label(new Rect(rect.X + Theme.Spacing, rect.Y + Theme.Spacing, rect.Width - 2 * Theme.Spacing, rect.Height - 2 * Theme.Spacing), shown, look);
    }

    /// <summary>The newest lines that fit the log's area once wrapped, at most <see cref="ShownLines"/>.</summary>
    static string Fitting()
    {
        var (width, height) = (rect.Width - 2 * Theme.Spacing, rect.Height - 2 * Theme.Spacing);
        var lines = ShownLines;
        var tail = Tail(logstr, lines);
        while (lines > 1 && look.Font.Measure(tail, width).Y > height)
            tail = Tail(logstr, --lines);
        return tail;
    }

    /// <summary>The last <paramref name="lines"/> lines of the text, without the carriage returns.</summary>
    public static string Tail(string text, int lines)
    {
        var body = text.AsSpan().TrimEnd("\r\n");
        var start = body.Length;
        for (var i = 0; i < lines && start > 0; i++)
            start = Math.Max(0, body[..start].LastIndexOf('\n'));
        return body[start..].TrimStart("\r\n").ToString().Replace("\r", "", StringComparison.Ordinal);
    }
}
