using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Sharing;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Meta.Social;

public sealed class BigWinDialog : Component
{
    /// <summary>Shares the last screenshot with an invitation, or the invitation alone when there is none.</summary>
    public void OnShare() => Outside.Get<IShareSheet>()
        .Share("Big Video Poker Win!", AppConstants.Invitation, Files.Cache.ReadBytes(ShareScreenButton.FileName));
}
