namespace Matgo.Engine.Scene;

/// <summary>Copies one collection for instantiation, each element through <paramref name="map"/> by the plan's element plans.</summary>
internal delegate object CollectionCopier(object source, ClonePlan plan, CloneMap map, in CloneSite site);
