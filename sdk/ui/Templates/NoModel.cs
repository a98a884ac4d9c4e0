namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>The model of a view that shows none: the plain form of each template is that template over it.</summary>
public sealed class NoModel;
