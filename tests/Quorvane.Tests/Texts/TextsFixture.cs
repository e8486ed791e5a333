/*
 * Gives the text tests a scene with the text manager and ready labels, found by reflection so that
 * a new public Label or Label[] field is bound without a change here. Tests call StartTexts first,
 * since it fills Texts and Root, then Apply to switch language, and read the results through L and
 * A by field name.
 */
using System.Reflection;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Texts;

/// <summary>A scene holding only the text manager, with a label bound to every label field and two to every array.</summary>
public abstract class TextsFixture : GameTest
{
    protected LocalizationScript Texts = null!;
    protected Transform Root = null!;

    protected static IEnumerable<FieldInfo> LabelFields() =>
        typeof(LocalizationScript).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(Label));

    protected static IEnumerable<FieldInfo> ArrayFields() =>
        typeof(LocalizationScript).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(Label[]));

    /// <summary>Starts the scene; <paramref name="bind"/> runs before the manager's creation step.</summary>
    protected void StartTexts(bool bindEverything = true, Action<LocalizationScript>? bind = null)
    {
        StartScene(scene =>
        {
            Texts = TextsScene.Build(scene);
            Root = Ui.CreateCanvas("TextsFixture").Transform;
            if (bindEverything)
            {
                foreach (var f in LabelFields()) f.SetValue(Texts, Ui.CreateLabel(f.Name, Root, "scene", 30f));
                foreach (var f in ArrayFields())
                    f.SetValue(Texts, new Label?[] { Ui.CreateLabel(f.Name + "0", Root, "scene", 30f), Ui.CreateLabel(f.Name + "1", Root, "scene", 30f) });
            }
            // Runs after the bulk binding, so a test can replace or clear single fields that were
            // just filled.
            bind?.Invoke(Texts);
        });
    }

    protected void Apply(int language)
    {
        Texts.languageNumber = language;
        Texts.CheckLanguage();
    }

    /// <summary>
    /// The name must match a public field exactly: GetField returns null otherwise and the call
    /// throws.
    /// </summary>
    protected Label L(string field) => (Label)typeof(LocalizationScript).GetField(field)!.GetValue(Texts)!;

    protected Label?[] A(string field) => (Label?[])typeof(LocalizationScript).GetField(field)!.GetValue(Texts)!;
}
