using Quorvex.Content.Families;
using Quorvex.Content.Scenes;
using Quorvex.Content.Theme;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Families.CoinToss;

/// <summary>
/// The smallest whole family: one game in one scene, a bet of a credit on a toss that pays two on heads. It joins the
/// app as any family does, through one line of a registration list, and nothing outside this folder knows of it.
/// </summary>
sealed class CoinTossFamily : GameFamily
{
    public const string SceneName = "CoinToss";

    public override IReadOnlyList<GameData> Games { get; } =
        [new(GameId.SpinDeluxe, SceneName, "Coin Toss", [1], HasProgressiveFeature: false, IsAvailable: true)];

    public override IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes => [(SceneName, Build)];

    static IEnumerable<Node> Build()
    {
        var credits = Label.Meter();
        var outcome = Label.Heading("PLACE YOUR BET");
        var toss = Button.Primary("TOSS");
        yield return Panels.Backdrop();
        yield return Column(Space.Large, outcome, credits, toss).Named("Screen")
            .With(new CoinTossScreen { Credits = credits, Outcome = outcome, Toss = toss }.As(out var screen), new GameScreen { Screen = screen });
        yield return StateMachine.Of(new Resting(), new Tossing { Outcome = outcome });
    }
}

sealed class CoinTossScreen : Component, IGameScreen
{
    public required Label Credits { get; init; }
    public required Label Outcome { get; init; }
    public required Button Toss { get; init; }

    public bool IsAtRest => StateManager.IsIn<Resting>();

    public void SetCredits() => Credits.Text = $"CREDITS {CreditManager.DenominatedCredits}";

    public void CheckXpProgressBarSettings()
    {
    }

    public void OpenSeePays() => Outcome.Text = "HEADS PAYS 2";

    protected override void OnFirstFrame()
    {
        SetCredits();
        WhileAlive(CreditManager.OnCreditsChange, _ => SetCredits());
        WhileAlive(Toss.Clicked, () => StateManager.Current.BeginNextState());
        StateManager.Current.BeginNextState();
    }
}

/// <summary>Takes the bet on the way out, or stays when the wallet cannot pay it.</summary>
sealed class Resting : State
{
    public override bool OnStop()
    {
        if (!CreditManager.VerifyBet(1))
            return false;
        CreditManager.DeductCredits(1);
        return true;
    }
}

sealed class Tossing : State
{
    public required Label Outcome { get; init; }

    protected override bool FinishesBeforeClose => true;

    public override void OnStart() => Run(Toss());

    IEnumerable<Wait> Toss()
    {
        yield return Wait.Seconds(0.5f);
        var heads = Rng.Range(0, 2) == 0;
        Outcome.Text = heads ? "HEADS" : "TAILS";
        if (heads)
            CreditManager.AddCredits(2);
        StateManager.Current.BeginNextState();
    }
}
