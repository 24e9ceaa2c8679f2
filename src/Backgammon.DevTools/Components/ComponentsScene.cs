using Backgammon.Client;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.Components;

/// <summary>The small test components side by side: each acts on its own key, or on its button.</summary>
public sealed class ComponentsScene(
    TestCameraShake cameraShake, TestPieceShake pieceShake, CoinParticleTest coins, CounterAnimationTest counter, Testing sprites,
    VipTestCommands vipTests) : Scene
{
    public const string SceneName = "components";

    private readonly Node _vibrations = new();

    protected override Node Build()
    {
        cameraShake.Add(new Panel { new Image(Illustrations.Referral).Sized(240, 160) });
        return new Stack
        {
            Image.Fill(Backdrops.Ground),
            new Column(Theme.Gap)
            {
                new Label(Texts.Debug.Components, TextStyles.Title).OneLine(),
                new Label(Texts.Debug.ComponentKeys, TextStyles.Muted),
                new Row(Theme.Gap) { cameraShake, pieceShake, coins, counter }.With(row => row.CrossAlign = Align.Center),
                sprites,
                new Row(Theme.Padding)
                {
                    Button.Secondary(Texts.Debug.Vibrate, () => _vibrations.Add(App.Create<VibrationTest>())).Small(),
                    new Row(Theme.Padding)
                    {
                        Button.Quiet(Texts.Debug.SendTest, vipTests.TestCommand).Small(),
                        Button.Quiet(Texts.Debug.SendVip, vipTests.TestVip).Small(),
                    }.ShownWhen(() => !vipTests.IsSent),
                },
                _vibrations,
                new WhoDidThisToMe(),
            }.Padded(Theme.Gap).With(column => column.CrossAlign = Align.Center),
        };
    }
}
