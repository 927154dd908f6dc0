/*
 * Lets a tester edit the group id and country, and apply both with Enter, which also closes the
 * panel. Create loads the panel from its template, Show fills the fields, and the buttons wired in
 * OnAwake only edit the text until Enter is clicked. Calculate runs a GroupTable as a routine and
 * shows its text in the result area.
 */
using System.Collections;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.App.Assets;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.AbTests.Debugging;

/// <summary>A tester's panel for choosing the group id and the country, and for seeing which ids get what.</summary>
public sealed class ABTestDebugTool : Component
{
    private const string TemplatePath = "ABTest/ABTestDebugTool";

    public bool IsShowing => !IsDestroyed;

    private InputField IdField => Node.Require<InputField>("Panel/Id");

    private InputField CountryField => Node.Require<InputField>("Panel/Country");

    private SceneObject CalculateButton => Node.Require("Panel/Calculate");

    /// <summary>
    /// Throws when the template cannot be loaded, so callers need not check for null.
    /// </summary>
    internal static ABTestDebugTool Create() =>
        ResManager.Load<SceneObject>(TemplatePath)?.RequireComponent<ABTestDebugTool>()
        ?? throw new InvalidDataException($"{TemplatePath} is missing.");

    internal void Show(string? configPath, string? country)
    {
        IdField.Text = ABTestManager.GetPlayerId();
        // The service's country wins if it is not empty, then the caller's, then empty text.
        CountryField.Text = ABTestManager.GetCountry() is { Length: > 0 } known ? known : country ?? "";
        CalculateButton.SetActive(!string.IsNullOrEmpty(configPath));
        // Called directly, so that the label does not depend on the assignment above raising
        // TextChanged.
        ShowId(IdField.Text);
    }

    protected override void OnAwake()
    {
        IdField.TextChanged += ShowId;
        OnClick("Random", () => IdField.Text = $"{Machine.Current.Random.Next(ABTestDefine.GroupIdMax)}");
        OnClick("Zero", () => IdField.Text = "0");
        // Appends a digit and does not add one: 12 becomes 121.
        OnClick("Plus", () => IdField.Text += "1");
        OnClick("Calculate", () => StartRoutine(Calculate()));
        OnClick("Enter", Enter);
    }

    private void OnClick(string button, Action action) => Node.Require<Button>($"Panel/{button}").Clicked += action;

    private void ShowId(string id) => Node.Require<Label>("Panel/CurrentId").Text = $"当前ID：{id}";

    private void Enter()
    {
        // Both go through the platform, so the values are stored there before the panel, and with
        // it ShowDebugTool's wait, ends.
        ABTestManager.Instance.ForceSetPlayerId(IdField.Text);
        ABTestManager.Instance.ForceSetCountry(CountryField.Text);
        Node.Destroy();
    }

    private IEnumerator Calculate()
    {
        // Hidden first, so that a second click cannot start another run while this one keeps
        // restarting the service.
        CalculateButton.SetActive(false);
        var table = new GroupTable();
        yield return table.Calculate();
        Node.Require<Label>("Panel/Result/Text").Text = table.ToString();
        Node.Require("Panel/Result").SetActive(true);
    }
}
