namespace Rollcrest.Content;

/// <param name="BestMoment">The time in the clip that its icon shows.</param>
/// <param name="BestSide">The degrees by which its icon turns the bike; 180 is head-on.</param>
sealed record FinishAction(Clip Clip, float BestMoment = 0, float BestSide = 162);
