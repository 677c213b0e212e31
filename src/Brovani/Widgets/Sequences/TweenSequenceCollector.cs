namespace Brovani.Widgets;

/// <summary>Plays the tween sequences of several objects together.</summary>
public sealed class TweenSequenceCollector(params IReadOnlyList<SceneObject> tweensObjects) : Component
{
    public Timeline Play() => TweenSequence.PlayTogether(tweensObjects.SelectMany(holder => holder.GetComponents<TweenSequence>()));
}
