using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>How every routine here waits for a download.</summary>
internal static class Downloads
{
    extension(Download download)
    {
        /// <summary>Why the download failed, or was given up before its end; null when it succeeded.</summary>
        public string? Failure => download.IsDone ? download.Error : CommMethod.TEXT_CONNECTION_LOST;

        /// <summary>The first frame in which the download has ended or the network has gone.</summary>
        public Wait End => Wait.Until(() => download.IsDone || CommMethod.SimpleCheckConnectionLost(out _));
    }
}
