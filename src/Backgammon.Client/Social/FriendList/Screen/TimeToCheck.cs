using Backgammon.Client.Look;
using Backgammon.Client.Social.FriendList.Service;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.FriendList.Screen;

/// <summary>The dot that says a friend request is new. A request that arrives while the list of requests is shown counts as seen.</summary>
public sealed class TimeToCheck(IFriendListNotification notification) : Node
{
    private readonly Node _timeToCheckIcon = new Badge("!").AtCorner().Hidden();

    /// <summary>The list of requests, which sees a request as soon as it is on show.</summary>
    public Node? RequestsList { get; set; }

    public bool IsIconShown => _timeToCheckIcon.Active;

    public void ActiveIcon()
    {
        if (RequestsList is not { IsLive: true })
            _timeToCheckIcon.Active = true;
        else
            notification.IsAllInvitationHasBeenSeen = true;
    }

    public void DeactiveIcon()
    {
        _timeToCheckIcon.Active = false;
        notification.IsAllInvitationHasBeenSeen = true;
    }

    protected override void Awake() => Add(_timeToCheckIcon);

    protected override void Start()
    {
        notification.NewInvitationHasBeenArrived += ActiveIcon;
        Lifetime.OnEnd(() => notification.NewInvitationHasBeenArrived -= ActiveIcon);
        if (!notification.IsAllInvitationHasBeenSeen)
            ActiveIcon();
    }
}
