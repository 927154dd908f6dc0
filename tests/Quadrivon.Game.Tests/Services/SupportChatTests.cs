/*
 * Checks when the support chat starts, what it saves and how it reports unread messages. The tests
 * drive a ParleyManager and play the service's side through the recording SDK. An answer from the
 * SDK takes effect in the next frame, so Step must follow CompleteInit. Saved state outlives
 * Restart, after which NewChat must be called again to get a manager over the new Data.
 */
using Quadrivon.Core.Messaging;
using Quadrivon.Fakes;
using Quadrivon.Game.Services.AbTests;
using Quadrivon.Game.Services.Support;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Services;

public sealed class SupportChatTests : ServiceTest
{
    private RecordingSupportChatSdk Sdk => Device.SupportChatSdk;

    /// <summary>
    /// Day 5 still counts and day 6 does not. A clock set back to before the conversation does not
    /// start the service either.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(-1, false)]
    public void The_service_starts_with_the_app_for_five_days_after_a_conversation(int daysLater, bool starts)
    {
        StartedChat().OpenFeedBack("E001");
        Device.Clock.Set(Device.Clock.GetUtcNow().AddDays(daysLater));
        Restart();
        // Restart clears the native calls but not this record, which still holds those of the
        // first chat.
        Sdk.Calls.Clear();

        NewChat();

        Assert.Equal(starts ? 1 : 0, Sdk.Calls.Count);
    }

    /// <summary>
    /// Empty text, a JSON null and a value of the wrong type each give a count of zero and no
    /// start.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"MsgCount":"many"}""")]
    public void A_damaged_state_file_counts_as_a_fresh_one(string text)
    {
        File.WriteAllText(Path.Combine(Device.DataFolder, "parley_data"), text);

        Assert.Equal(0, NewChat().GetMsgCount());
        Assert.Empty(Sdk.Calls);
    }

    [Fact]
    public void A_failed_start_can_be_tried_again_and_only_a_good_one_opens_the_chat()
    {
        Native.Returns(ServiceClasses.Analytics, "getUUID", "user");
        Native.Returns(ServiceClasses.AbTests, "getAllTag", "a,b");
        Native.Returns(ServiceClasses.AbTests, "getDyeingTag", "a");
        ABTestManager.Instance.Init(new ABTestSettings());
        Data.PlayDataMgr.ForceSetBestScore(640);
        var chat = NewChat();
        // This listener's C001 is the only chat shown. The E001 requests come before the start is
        // complete and are not made up for later.
        chat.AddEvent(() => chat.OpenFeedBack("C001"));

        foreach (var succeeds in (bool[])[false, true])
        {
            chat.InitSDK();
            // A second call while a start is pending adds nothing, so the two rounds give two init
            // lines, not four.
            chat.InitSDK();
            chat.OpenFeedBack("E001");
            Sdk.CompleteInit(succeeds);
            Assert.False(chat.IsInited());
            Step();
        }

        var init = $"init {ParleyConst.AppKey} {ParleyConst.Domain} {ParleyConst.AppId} ";
        var user = "user user "
            + """{"LivingDays":0,"BestScore":640,"ABTestTag":"a","ABTestAllTag":"a,b","FirstVersion":"1.0.0"}""";
        Assert.Equal([init, init, user, user, "show C001"], Sdk.Calls);
        Assert.False(Sdk.IsLogging);
    }

    [Fact]
    public void A_changed_unread_count_is_announced_once_and_kept()
    {
        var changes = 0;
        Messager.Add(MessageCmd.OnParleyMsgChange, () => changes++);
        StartedChat();

        Sdk.ReportUnread(2);
        // The same count again is no change, so one message is expected for the two reports.
        Sdk.ReportUnread(2);
        Step();
        Restart();

        Assert.Equal(1, changes);
        Assert.Equal(2, NewChat().GetMsgCount());
    }

    private ParleyManager NewChat()
    {
        var chat = new ParleyManager(Data.EnvDataMgr, Data.PlayDataMgr);
        chat.Init();
        return chat;
    }

    private ParleyManager StartedChat()
    {
        var chat = NewChat();
        chat.InitSDK();
        Sdk.CompleteInit(success: true);
        Step();
        return chat;
    }
}
