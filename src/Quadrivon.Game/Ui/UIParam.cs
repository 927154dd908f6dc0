using Quadrivon.Game.Services.Analytics.Events;

namespace Quadrivon.Game.Ui;

/// <summary>Where the player came from, for the events that a page sends.</summary>
public class UIParam
{
    public BtnClick.SourceEnum BtnClickSource { get; init; }

    public ScrShow.SourceEnum ScrShowSource { get; init; }

    public DlgShow.DlgNameEnum DlgShowName { get; init; }

    public DlgShow.TimingEnum DlgShowTiming { get; init; }

    public DlgShow.SourceEnum DlgShowSource { get; init; }
}
