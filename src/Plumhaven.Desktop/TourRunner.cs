using System.Globalization;
using System.Text;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Runs a <see cref="ScreenTour"/> in the window (<c>--tour DIR</c>): after each game frame it takes
/// the tour's next step, and when a step asks for a picture the host saves the frame it draws as
/// DIR/&lt;lang&gt;-NN-name.png. It also lists every shown text whose laid-out lines do not fit
/// their box (DIR/&lt;lang&gt;-texts.txt), the cut-off and overflowing texts a picture may hide.
/// </summary>
public sealed class TourRunner
{
    private readonly ScreenTour tour;
    private readonly IEnumerator<TourStep> steps;
    private readonly string folder, prefix, reportFile;
    private readonly StringBuilder report = new();
    private int remaining;
    private string? shot;

    public TourRunner(GameApp app, string folder, string route, string language)
    {
        tour = new ScreenTour(app, route);
        steps = tour.Steps().GetEnumerator();
        this.folder = folder;
        prefix = language + "-";
        reportFile = Path.Combine(folder, language + "-" + route + "-texts.txt");
        Directory.CreateDirectory(folder);
    }

    /// <summary>The picture to save from the frame drawn now, or null.</summary>
    public string? ShotDue { get; private set; }

    public bool Done { get; private set; }

    /// <summary>Called after every game frame.</summary>
    public void AfterFrame()
    {
        if (Done) return;
        if (remaining > 0 && --remaining > 0) return;
        if (shot != null)
        {
            ShotDue = Path.Combine(folder, prefix + shot + ".png");
            shot = null;
            return;
        }
        if (!steps.MoveNext())
        {
            Finish();
            return;
        }
        remaining = Math.Max(1, steps.Current.Frames);
        shot = steps.Current.Shot;
    }

    /// <summary>The picture was saved: note the texts of this screen that do not fit.</summary>
    public void ShotTaken(Scene scene, TextRenderer? text, float pixelsPerDesignUnit)
    {
        if (ShotDue == null) return;
        string name = Path.GetFileNameWithoutExtension(ShotDue);
        ShotDue = null;
        if (text == null) return;
        foreach (var t in scene.FindComponents<UiText>())
        {
            if (!t.IsActiveAndEnabled || string.IsNullOrEmpty(t.Text) || t.Color.a <= 0) continue;
            var layout = text.Layout(t.Text, t.RichText, t.FontSize, t.Alignment, t.Size.X, t.Size.Y, pixelsPerDesignUnit,
                t.Bold, t.LineSpacing, t.Wrap);
            // A single line taller than its box still reads; more lines than fit do not.
            bool tall = layout.Lines.Count > 1 && layout.Height > t.Size.Y + 4, wide = layout.Width > t.Size.X + 4;
            if (!tall && !wide) continue;
            report.Append(CultureInfo.InvariantCulture,
                $"{name}\t{t.Owner.Path}\t{layout.Width:F0}x{layout.Height:F0} in {t.Size.X:F0}x{t.Size.Y:F0}\t{RichText.Strip(t.Text).Replace("\n", " / ")}\n");
        }
    }

    private void Finish()
    {
        Done = true;
        foreach (var path in tour.Missed) report.Append("not pressed (hidden or missing): ").Append(path).Append('\n');
        File.WriteAllText(reportFile, report.ToString());
    }
}
