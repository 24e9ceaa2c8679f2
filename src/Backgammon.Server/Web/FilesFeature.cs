/*
 * Answers web requests with files read from one folder, or with NotFound for a name that leads
 * outside it or to no file.
 */
using System.Net;
using System.Net.Mime;
using Backgammon.Protocol.Web;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Microsoft.AspNetCore.StaticFiles;

namespace Backgammon.Server.Web;

/// <summary>Serves the pictures, clips and pages of the files folder, and its index.html as the front page.</summary>
public sealed class FilesFeature(ServerOptions options) : IFeature
{
    private readonly FileExtensionContentTypeProvider _types = new();
    /// <summary>
    /// The separator at the end matters to the prefix check in Serve: without it, a root of
    /// /data/files would also match /data/files2/a.png.
    /// </summary>
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(options.FilesFolder)) + Path.DirectorySeparatorChar;

    public void Register(Handlers handlers)
    {
        handlers.Http(HttpMethod.Get, "/", _ => Serve("index.html"));
        handlers.Http(HttpMethod.Get, WebPaths.Files, request => Serve(request.Address.AbsolutePath[WebPaths.Files.Length..]));
    }

    private RouteResponse Serve(string escapedName)
    {
        // Unescaped before the path is resolved, so that an escaped ".." is resolved too and the
        // prefix check sees the final path. A NUL would make GetFullPath throw, so such a name is
        // kept from it and ends as NotFound.
        var name = Uri.UnescapeDataString(escapedName);
        var path = name.Contains('\0') ? "" : Path.GetFullPath(name, _root);
        if (!path.StartsWith(_root, StringComparison.Ordinal) || !File.Exists(path))
            return RouteResponse.Error(HttpStatusCode.NotFound);
        return new(File.ReadAllBytes(path), _types.TryGetContentType(path, out var type) ? type : MediaTypeNames.Application.Octet);
    }
}
