/*
 * Builds two side cards on LobbyWidgets.SideCard, one for a timed bonus and one for a rewarded
 * video. The hourly card gets a countdown row besides its button, and HourlyBonusButtonInterface
 * is given both groups, their labels and the sound. The video card leaves its behaviour to the
 * RewardVideoButton on its button.
 */
using Quorvex.Content.Audio;
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Shell;

namespace Quorvex.Content.Scenes.Lobby;

/// <summary>The lobby's cards that give coins away.</summary>
static class BonusCards
{
    /// <summary>
    /// The timer goes in after the card's first row, so the card's Fit resizes it together with the
    /// button when the lobby is crowded. The click is joined last, since bonus exists only once
    /// With has its arguments.
    /// </summary>
    public static Node Hourly() =>
        LobbyWidgets.SideCard(EmblemArt.HourlyBonus, Palette.Green, "Hourly bonus", Label.Small("Every two hours"),
            new Button(ButtonLooks.Primary).Holding(Label.Caption().WithSize(TypeSize.Control).As(out var caption)).As(out var collect))
        .Holding(new Image(Surfaces.Well).Sized(height: Sizes.SmallButton).As(out var timer).Holding(Row(Space.Small,
            new Image(Icons.Clock) { Tint = Palette.Trim }.Sized(LobbySizes.CountdownIcon, LobbySizes.CountdownIcon),
            Label.Caption().Left().Sized(LobbySizes.CountdownWidth).As(out var countdown))))
        .With(new SoundSource { Clip = Sounds.Collect }.As(out var sound), new HourlyBonusButtonInterface
        {
            CountdownLabel = countdown,
            CollectLabel = caption,
            TimerGroup = timer,
            CollectGroup = collect,
            ClaimButtonAddsCredits = true,
            CollectSound = sound,
        }.As(out var bonus))
        .Setting(_ => collect.OnClick(bonus.ClaimButtonPressed));

    public static Node Video() => LobbyWidgets.SideCard(EmblemArt.FreeCoins, Palette.Violet, "Free coins",
        Label.Small($"{AppConstants.WatchVideoCoinAward} for a short video"),
        Button.Secondary("WATCH", Icons.Play).With(new RewardVideoButton()));
}
