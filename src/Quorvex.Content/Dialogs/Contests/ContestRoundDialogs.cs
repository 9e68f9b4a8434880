/*
 * Builds the three dialogs that close a tournament round. Each method creates labels and buttons
 * inside the initializer of a behaviour object and captures them with out variables, then lays the
 * same nodes out in a column. C# evaluates arguments left to right, so the behaviour object has to
 * stay ahead of the column that uses its captures. Texts left blank here are reached by the
 * behaviour through its properties.
 */
using Quorvex.Content.Audio;
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Game.Shell.Wallet;
using SkiaSharp;

namespace Quorvex.Content.Dialogs.Contests;

/// <summary>The dialogs at the end of a round: leaving it early, its result, and a prize won.</summary>
public static class ContestRoundDialogs
{
    const int ResultRows = 5;

    /// <summary>
    /// The title is built as a label, not passed as a string, because the behaviour also needs it
    /// as CashOutEarlyTitle. It starts inactive, so the dialog opens without it until something
    /// activates it.
    /// </summary>
    public static Node CashOut() => Dialog.Plain(Label.Title("Leave the tournament?").Inactive().As(out var title), new ContestCashOutDialog
    {
        CashOutEarlyTitle = title,
        Win = Label.Heading().WithSize(TypeSize.Lead).As(out var win),
        Message = Label.Body().As(out var message),
        OK = Button.Danger("QUIT ROUND").Wide(ContestSizes.RoundButtonWidth).As(out var ok),
        Cancel = Button.Primary("KEEP PLAYING").Wide(ContestSizes.RoundButtonWidth).As(out var cancel),
    }, Column(Space.Large, new Image(EmblemArt.Tournament).Sized(Sizes.BigEmblem, Sizes.BigEmblem), win, message, Dialog.Actions(cancel, ok)));

    public static Node Result()
    {
        // The rows are built once into a list because they are used twice: as ContestResults and,
        // through their nodes, as the content of the well. A lazy query would build a second set
        // of rows, and the dialog would then fill rows that are not on screen.
        List<ContestResultDisplay> rows = [.. Enumerable.Range(0, ResultRows).Select(_ => ResultRow())];
        return Dialog.Plain("Tournament result", new ContestResultDialog
        {
            BestScoreMessage = Label.Heading().WithSize(TypeSize.Prompt).As(out var best),
            PositionMessage = Label.Strong().WithSize(TypeSize.Caption).As(out var position),
            CloseButton = Button.Secondary("CLOSE").Wide(ContestSizes.CloseWidth).As(out var close),
            PlayAgainButton = Button.Primary("PLAY AGAIN", Icons.Play).Wide(ContestSizes.RoundButtonWidth).As(out var again),
            HighlightColor = new SKColor(0xFF, 0xD7, 0x00),
            ContestResults = rows,
        }, Column(Space.Medium,
            best,
            position,
            Panels.Well(Column(Space.Small, [.. rows.Select(row => row.Node)]).Aligned(Align.Stretch, Align.Start)).Sized(height: ContestSizes.ResultsHeight),
            Dialog.Actions(close, again)).Aligned(Align.Stretch)).Sized(Sizes.MediumDialog);
    }

    public static Node Reward()
    {
        // Made ahead of the dialog because it is both a property of the behaviour and a child
        // added outside the column, where it can fill the dialog. It starts inactive so that it
        // does not cover CLAIM before there is a roll-up to skip.
        var skip = new Button(ButtonLook.Bare).Named("Skip").Fill().Inactive();
        return Dialog.Plain("Tournament prize!", new ContestRewardDialog
        {
            RankMessage = Label.Title().WithSize(TypeSize.Meter).Colored(Palette.White).As(out var rank),
            PrizeAwardedText = Label.Body("Your prize for a place among the winners of the last tournament:").As(out var awarded),
            Congratulations = Label.Heading("Congratulations! The prize is in your wallet.").Colored(Palette.Good).Inactive()
                .As(out var congratulations),
            ErrorMessage = Label.Small().Colored(Palette.Bad).As(out var error),
            WinCounter = Meter(out var winMeter),
            RollupCounter = Meter(out var walletMeter),
            ClaimButton = Button.Gold("CLAIM").Wide(Sizes.ActionWidth).CaptionSize(TypeSize.Lead).As(out var claim),
            SkipRollUpArea = skip,
            CloseButton = Dialog.CloseButton().ClosesDialog().Inactive().As(out var close),
            RollupAudio = new SoundSource { Clip = Sounds.PrizeRollupLoop, Loop = true }.As(out var rolling),
            RollupEndAudio = new SoundSource { Clip = Sounds.PrizeRollupEnd }.As(out var ended),
        }, Column(Space.Large,
            Panels.Spotlight(EmblemArt.Tournament, ContestSizes.PrizeSpotlight),
            rank,
            awarded,
            congratulations,
            Row(Space.Large, winMeter, walletMeter.Inactive()),
            error,
            claim).Aligned(Align.Center))
            .Sized(Sizes.MediumDialog)
            .With(rolling, ended)
            .Holding(skip, close);
    }

    /// <summary>
    /// Gives back two views of one meter: the counter, which the behaviour drives, and the node
    /// around it, which the caller places. Reward needs the node to show the win meter at once but
    /// keep the wallet meter inactive.
    /// </summary>
    static CreditCounter Meter(out Node meter)
    {
        var amount = Label.Meter().WithSize(ContestSizes.AmountType);
        var counter = new CreditCounter { Counter = amount };
        meter = Panels.CoinMeter(amount).Sized(ContestSizes.PrizeMeterWidth).With(counter);
        return counter;
    }

    static ContestResultDisplay ResultRow()
    {
        var display = new ContestResultDisplay
        {
            RankText = Label.Heading().WithSize(TypeSize.Caption).Colored(Palette.Yellow).Sized(ContestSizes.ResultRankWidth).As(out var rank),
            NameText = Label.Strong().Literal().Left().Growing().As(out var name),
            ScoreText = Label.Meter().WithSize(TypeSize.Subheading).Right().Sized(ContestSizes.ResultScoreWidth).As(out var score),
        };
        // The row itself is not kept: the display is attached to it, and Result gets the row back
        // through the display's Node.
        Panels.ListRow(rank, name, score).With(display);
        return display;
    }
}
