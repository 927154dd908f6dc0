namespace Quadrivon.Game.Services.Push;

/// <summary>What a notification shows. The member names are the keys of its JSON.</summary>
public sealed record NotificationContentData(string title, string content)
{
    public string largeIcon { get; private set; } = "";

    public string contentImage { get; private set; } = "";

    public NotificationContentData SetLargeIcon(string icon)
    {
        largeIcon = icon;
        return this;
    }

    public NotificationContentData SetContentImage(string image)
    {
        contentImage = image;
        return this;
    }
}
