/*
 * Turns a click on the nth star button into a rating of n and shows that many filled stars. Init
 * hooks up the buttons, enables clicks and resets the rating; a click then runs through
 * OnStarBtnClick, which updates the stars before it tells the callback. UpdateRate called directly
 * changes the rating without telling the callback.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Ui.Binders;

namespace Quadrivon.Game.Ui.Widgets.Choices;

/// <summary>A row of stars to give a rating with.</summary>
[AutoGenerateUIComponent("RateStar")]
public sealed class RateStar : Component
{
    private int _rate;
    private bool _enableControl;
    private Action<int>? _onRated;

    // One handler a star, kept so that a second Init replaces it and leaves the button's other listeners alone.
    private readonly Action[] _starClicks;

    /// <summary>
    /// The handlers sit at 0 to 4 and report 1 to 5, so the one at index 2 rates 3.
    /// </summary>
    public RateStar() => _starClicks = [.. Enumerable.Range(1, 5).Select(seq => (Action)(() => OnStarBtnClick(seq)))];

    /// <summary>The filled stars, in order.</summary>
    public List<Image> Starts { get; set; } = [];

    public Button? Star1Button { get; set; }

    public Button? Star2Button { get; set; }

    public Button? Star3Button { get; set; }

    public Button? Star4Button { get; set; }

    public Button? Star5Button { get; set; }

    private Button?[] StarButtons => [Star1Button, Star2Button, Star3Button, Star4Button, Star5Button];

    public void Init(Action<int> onRated)
    {
        (_onRated, _enableControl) = (onRated, true);
        foreach (var (index, button) in StarButtons.Index())
        {
            button?.Clicked -= _starClicks[index];
            button?.Clicked += _starClicks[index];
        }

        UpdateRate(0);
    }

    public void OnStarBtnClick(int seq)
    {
        if (_enableControl)
        {
            UpdateRate(seq);
            _onRated?.Invoke(seq);
        }
    }

    public void UpdateRate(int rate)
    {
        _rate = rate;
        foreach (var (index, star) in Starts.Index())
        {
            // A rate of 3 shows the stars at 0, 1 and 2; 0 hides them all.
            star.Node.SetActive(index < rate);
        }
    }

    public void EnableControl(bool enable) => _enableControl = enable;

    public int GetRate() => _rate;

    public void Clear()
    {
        foreach (var button in StarButtons)
        {
            // Unlike Init, this also drops the listeners that other code put on the buttons.
            button?.RemoveAllListeners();
        }
        _onRated = null;
    }
}
