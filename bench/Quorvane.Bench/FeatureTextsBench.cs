using System.Reflection;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The talent cards' share of a language apply: all 22 cards written in Chinese into their 134
/// bound labels and the tooltip's, each call laying the 67 description labels out before and
/// after; then the same with the labels laid out for drawing, as the next frame would.
/// </summary>
public sealed class FeatureTextsBench : IBenchmark
{
    public string Name => "feature texts";

    public void Run()
    {
        var host = new HeadlessHost();
        LocalizationScript texts = null!;
        var cardLabels = new List<Label>();
        host.Start(scene =>
        {
            texts = TextsScene.Build(scene);
            var root = Ui.CreateCanvas("Cards").Transform;
            foreach (var f in typeof(LocalizationScript).GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (f.FieldType != typeof(Label) || !f.Name.EndsWith("_text", StringComparison.Ordinal) || f.Name.StartsWith("skillTree", StringComparison.Ordinal)) continue;
                var label = Ui.CreateLabel(f.Name, root, "", 8f);
                label.Rect.SizeDelta = new Vector2(150f, 120f);
                f.SetValue(texts, label);
                cardLabels.Add(label);
            }
        });
        host.Step();
        Console.WriteLine($"{cardLabels.Count} card labels bound");

        void RewriteAll()
        {
            for (int card = 0; card < LocalizationScript.TalentCardCount; card++) texts.SetTalentCardTexts(card, false);
        }
        Measure.Frames("22-card rewrite of an apply (Chinese)", 50, 500, RewriteAll, unit: "rewrite");

        void RewriteAndLayOut()
        {
            RewriteAll();
            foreach (var label in cardLabels) _ = label.Layout;
        }
        // Cleared outside the times, so every label takes a new text and lays it out again.
        Measure.Frames("same, every label's text new and laid out for drawing", 20, 200, RewriteAndLayOut,
            untimed: () => { foreach (var label in cardLabels) label.Text = ""; }, unit: "rewrite");
    }
}
