using Pellow.Engine.Web;
using Pellow.Game.Core;
using Pellow.Game.Core.Online;

namespace Pellow.Game.Catalogue.Older;

/// <summary>The requests that serve one of the older grid's tabs.</summary>
/// <param name="List">Asks for a page of the listing.</param>
internal sealed record GridServer(Func<int, WebCall> List, Func<string, WebCall> Thumbnail, Func<string, WebCall> Download)
{
    /// <summary>The old server may be plain HTTP and must not learn a login, so the player's own uploads come from the level server.</summary>
    public static GridServer For(string tab) => tab == CommunityTabs.My
        ? new(page => LevelServer.List(tab, page, GB.Login, search: null), LevelServer.Thumbnail, LevelServer.Download)
        : new(page => LevelServer.OldList(tab, page, GB.OnlineSearch), LevelServer.OldThumbnail, LevelServer.OldDownload);
}
