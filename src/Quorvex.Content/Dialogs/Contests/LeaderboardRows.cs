using Quorvex.Game.Contests.Leaderboards;

namespace Quorvex.Content.Dialogs.Contests;

/// <summary>The rows of the leaderboards. Names and games come from other players, so their labels are literal.</summary>
public static class LeaderboardRows
{
    public const float PictureSize = 64;

    /// <summary>Rank, picture, name, score, date and prize.</summary>
    public static Node Contest() => Panels.ListRow(
            Label.Heading().WithSize(TypeSize.Caption).Colored(Palette.Yellow).Sized(ContestSizes.RankWidth).As(out var rank),
            new Portrait().Sized(PictureSize, PictureSize).As(out var picture),
            Label.Strong().Literal().Left().Growing().As(out var name),
            Label.Meter("0").WithSize(TypeSize.Subheading).Right().Sized(ContestSizes.ScoreWidth).As(out var score),
            Label.Small().Colored(Palette.Muted).Sized(ContestSizes.DateWidth).As(out var date),
            Row(Space.Tiny, new Image(CoinArt.Coin).Sized(Sizes.InlineIcon, Sizes.InlineIcon), Label.Strong().WithSize(TypeSize.Body).Colored(Palette.Yellow).Left().As(out var prize))
                .Sized(ContestSizes.PrizeWidth))
        .Named("Contest row")
        .With(new ContestLeaderboardCell
        {
            RankText = rank, FriendImage = picture, FriendName = name, Score = score, Time = date, PrizeText = prize,
        });

    /// <summary>Picture, name over game, time and win.</summary>
    public static Node RoyalFlush() => Panels.ListRow(
            new Portrait().Sized(PictureSize, PictureSize).As(out var picture),
            Column(0,
                Label.Strong().Literal().Left().As(out var name),
                Label.Small().WithSize(TypeSize.Fine).Literal().Colored(Palette.Muted).Left().As(out var game))
                .Aligned(Align.Stretch).Growing(),
            Label.Small().Colored(Palette.Muted).Sized(ContestSizes.RoyalColumnWidth).As(out var time),
            Label.Meter("$0.00").WithSize(TypeSize.Subheading).Colored(Palette.Gold).Right().Sized(ContestSizes.RoyalColumnWidth).As(out var score))
        .Sized(height: ContestSizes.RoyalRowHeight)
        .Named("Royal flush row")
        .With(new LeaderboardCell { FriendImage = picture, FriendName = name, GameType = game, Time = time, Score = score });

    /// <summary>What an empty board says instead of its rows: an emblem, what will be listed there, and how to get on it.</summary>
    public static Node Empty(Sprite emblem, string title, string how) => Column(Space.Medium,
            Panels.Spotlight(emblem, Sizes.BigEmblem),
            Label.Heading(title).Colored(Palette.Yellow),
            Label.Body(how).Colored(Palette.Text).Wrapping().Sized(ContestSizes.EmptyTextWidth))
        .Named("Empty board").Padded(Space.Large);

    /// <summary>Shown while a board loads.</summary>
    public static Label Loading() => Label.Caption("LOADING…").Colored(Palette.Muted);
}
