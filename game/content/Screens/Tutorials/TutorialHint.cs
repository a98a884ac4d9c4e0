using Aerolune.Platform;

namespace Aerolune.Content.Screens;

/// <summary>What one tutorial overlay says, and how its hand moves.</summary>
sealed record TutorialHint(string Title, string Body, Func<AnimationClip> Motion);
