/*
 * Carries the settings of one load to IFullScreenAdClient.Load, compared by value.
 */
namespace Rollcrest.Engine;

public sealed record FullScreenAdRequest(string CodeId, bool SupportsDeepLink, int ImageWidth, int ImageHeight, bool Horizontal);
