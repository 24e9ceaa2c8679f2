using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.Chat.Services;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.Chat;

/// <summary>The public chat in a screen's foot corner: a bar with the latest message, which opens into the whole room.</summary>
public sealed partial class ChatView(
    ChatController controller, IChatServiceFactory services, PlayerProfile profile, NetworkManager network, IFreeVipOffer freeVip,
    CustomSceneManager scenes, BaseSoundManager sounds, OpenScreens screens) : View, IVipAware
{
    private bool _isLocked;

    public bool IsChatOpen { get; private set; }

    /// <summary>The chat of a player who may not use it is never shown, and joins nothing.</summary>
    public bool IsAvailable => Statics.ActiveMarketSensitiveContent && profile.Level >= Statics.MinLevelUsingPublicChat;

    /// <summary>Lays the chat over what the scene holds so far, and runs its back end for as long as the scene lasts.</summary>
    /// <param name="initOnAwake">Off for a screen that calls <see cref="Initialize"/> itself.</param>
    /// <param name="runsService">Off for a screen that runs the scene's back end itself, for every player.</param>
    public void AddTo(Node scene, bool initOnAwake = true, bool runsService = true)
    {
        if (!IsAvailable)
            return;

        controller.InitOnAwake = initOnAwake;
        if (runsService)
            services.RunFor(scene.Lifetime);
        AddRange([controller, new ChatConnector(services) { InitOnAwake = initOnAwake }, new ChatDisconnector(services)]);
        scene.Add(this);
    }

    public void Initialize()
    {
        if (IsLive)
            controller.Initialize();
    }

    public void Rejoin()
    {
        if (IsLive)
            controller.Rejoin();
    }

    public void SetChatLock() => _isLocked = !profile.IsPlayerVip();

    void IVipAware.CheckVip() => SetChatLock();

    protected override void OnEnable()
    {
        screens.Register(this, WhileEnabled);
        network.JoinChatRoom();
        SetChatLock();
    }

    private void OnBtnHideChatBox_Click()
    {
        IsChatOpen = !IsChatOpen;
        Slide();
        sounds.PlaySimpleBackSound();
        if (IsChatOpen)
        {
            SetChatLock();
            controller.Messages.MarkAllRows();
        }
        // The server grants the free period only after its matches, so it is not offered before them.
        else if (Statics.ActiveMarketBonus && !profile.IsPlayerVip() && !profile.UsedFreeWeekend
            && profile.MatchCount >= Statics.MatchCountToOpenFreeWeekendPanel)
        {
            scenes.OpenDialog(freeVip.Create());
        }
    }
}
