/*
 * Checks the home page through real clicks and key presses, judging by the pages left open and the
 * events sent. A test starts the game as a returning player and forgets the calls of the start-up
 * where it compares events, so that only its own actions count. The support chat is replaced by a
 * recording one, through which a test sets the unread count.
 */
using Quadrivon.Fakes;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Ui.Screens;

public sealed class HomePageTests : ScreenTest
{
    private readonly RecordingSupportChatSdk _chat;

    /// <summary>
    /// The same chat object must reach both the base constructor and the field, so it is made here
    /// and handed on.
    /// </summary>
    public HomePageTests()
        : this(new RecordingSupportChatSdk())
    {
    }

    private HomePageTests(RecordingSupportChatSdk chat)
        : base(UIType.HomePage, adjust: machine => machine with { Sdks = machine.Sdks with { SupportChat = chat } }) =>
        _chat = chat;

    [Fact]
    public void Play_opens_one_game_however_often_it_is_clicked_and_the_banner_comes_with_it()
    {
        Player.Returning().StartUp();
        Assert.Equal("scr_show loading_scr home_scr", UiEvents[^1]);
        Assert.False(HasAskedForBanner());
        ForgetCalls();

        // The second click lands on the play page that has opened meanwhile, so one click and one
        // game start are expected.
        DoubleClick("Content/PlayBtnArea/Play");

        Assert.Equal([UIType.PlayPage], OpenPages);
        Assert.Equal(["scr_show home_scr main_scr", "btn_click home_scr play_btn"], UiEvents);
        Assert.Equal(["new_game_start home_scr"], GameEvents);
        Assert.True(HasAskedForBanner());
    }

    [Fact]
    public void The_back_key_closes_the_settings_first_and_then_offers_to_quit()
    {
        Player.Returning().StartUp();
        ForgetCalls();

        DoubleClick("Content/Setting");
        Assert.Equal([UIType.HomePage, UIType.HomeSettingDialog], OpenPages);
        Assert.Single(UiEvents, "btn_click home_scr setting_btn");

        PressBack();
        Assert.Equal([UIType.HomePage], OpenPages);

        PressBack();
        Assert.Equal([UIType.HomePage, UIType.QuitDialog], OpenPages);
    }

    /// <summary>
    /// The count falls to 0 while the play page is open and the dot stays lit; only the return to
    /// the home page puts it out.
    /// </summary>
    [Fact]
    public void The_red_dot_follows_the_unread_count_only_while_the_page_is_open()
    {
        Player.Returning().StartUp();
        var dot = Player.Find(UIType.HomePage, "Content/Setting/SettingRedPoint");
        App.Game.ParleyMgr.InitSDK();
        _chat.CompleteInit(success: true);
        App.Step();
        Assert.False(dot.ActiveSelf);

        ReportUnread(2);
        Assert.True(dot.ActiveSelf);

        Player.OpenGame();
        ReportUnread(0);
        Assert.True(dot.ActiveSelf);

        PressBack();
        Assert.Equal([UIType.HomePage], OpenPages);
        Assert.False(dot.ActiveSelf);
    }

    /// <summary>
    /// Runs a frame after the report, so that the page can react before the dot is looked at.
    /// </summary>
    private void ReportUnread(int count)
    {
        _chat.ReportUnread(count);
        App.Step();
    }

    private bool HasAskedForBanner() => App.Machine.Native.CallsOn(ServiceClasses.Adverts)
        .Any(call => call.StartsWith("showBanner", StringComparison.OrdinalIgnoreCase));
}
