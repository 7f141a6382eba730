namespace Rollcrest.Content;

/// <param name="BestMoment">The time in the clip that its icon shows.</param>
sealed record FinishAction(Clip Clip, float BestMoment = 0);
