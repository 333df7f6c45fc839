using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Views.Solids;

/// <summary>A skin of solid objects, one for each unit, stacked along a column of steps that stands on a base.</summary>
public class SolidMeshContainerFacade : ContainerFacade
{
    /// <summary>One slot's length of the column.</summary>
    public required Func<SceneObject> stepTemplate;

    public required Func<ASolidObject> objectTemplate;
    public required MeshRenderer objectBase;

    /// <summary>The parent of the steps and the objects, and the frame of the slot positions.</summary>
    public required Transform container;

    /// <summary>What ends the column; it is kept on top of the highest step.</summary>
    public Transform? tip;

    public float objectToSectionHeightRatio = 0.95f;

    private readonly List<SceneObject> _steps = new(12);
    private readonly List<ASolidObject> _objects = new(12);
    private float _baseHeight;

    /// <summary>Bottom first. A moved object is listed by its target from the moment that it takes off.</summary>
    public IReadOnlyList<ASolidObject> Objects => _objects;

    public ASolidObject? Top => _objects.Count > 0 ? _objects[^1] : null;

    public Vector3 ObjectScale => new(SectionWidth, SectionHeight * objectToSectionHeightRatio, SectionWidth);

    public ASolidObject GetObjectAtIndex(int index) => _objects[index];

    /// <summary>The centre of a slot, unlike the lower edge that other skins give.</summary>
    public override Vector3 GetLocalPositionFromIndex(int index) =>
        Vector3.Up * SectionHeight * (index + 0.5f - (Data.maxCapacity * 0.5f));

    public override Vector3 GetPositionFromIndex(int index) => container.TransformPoint(GetLocalPositionFromIndex(index));

    public override Vector3 GetLocalUnitCenter(int index) =>
        index < _objects.Count ? _objects[index].Transform.LocalPosition : GetLocalPositionFromIndex(index);

    public override Color GetColor(int index) => _objects[index].Color;

    public override void SetColor(Color color, int index) => _objects[index].SetColor(color);

    public ASolidObject PickTop()
    {
        var top = _objects[^1];
        _objects.RemoveAt(_objects.Count - 1);
        top.Object.SetParent(null, keepWorld: true);
        return top;
    }

    /// <summary>Takes in an object whose unit is already in the data. It stays where it is in the world.</summary>
    public void AddTop(ASolidObject solidObject)
    {
        _objects.Add(solidObject);
        solidObject.Object.SetParent(container.Object, keepWorld: true);

        // It may have left in the middle of its reveal.
        solidObject.SetColor(GetVisibleColor(_objects.Count - 1));
    }

    public ASolidObject CreateObject(Color color)
    {
        var solidObject = container.Object.Spawn(objectTemplate());
        solidObject.SetScale(ObjectScale);
        solidObject.SetColor(color);
        return solidObject;
    }

    /// <summary>Ends an object's motion: it sits exactly in its slot.</summary>
    public void Settle(ASolidObject solidObject)
    {
        solidObject.HandTo(null);
        solidObject.Transform.LocalPosition = GetLocalPositionFromIndex(_objects.IndexOf(solidObject));
        solidObject.Transform.LocalRotation = Quaternion.Identity;
    }

    public void UpdateContainer(ContainerData data)
    {
        while (_steps.Count < data.maxCapacity)
            _steps.Add(stepTemplate().Scaled(SectionWidth, SectionHeight, SectionWidth));

        // The slots lie about the centre, so all of them move when the column grows.
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Placed(GetLocalPositionFromIndex(i)).SetParent(container.Object);

        objectBase.Transform.LocalPosition = GetLocalPositionFromIndex(0) + (Vector3.Down * (_baseHeight + SectionHeight) * 0.5f);
        tip?.LocalPosition = Vector3.Up * Size.Y * 0.5f;
    }

    /// <summary>Keeps the objects that are there, and leaves those in motion to their animations.</summary>
    public override void ForceUpdate(ContainerData data)
    {
        UpdateContainer(Data);
        while (_objects.Count > NContent)
            PickTop().Object.Destroy();
        while (_objects.Count < NContent)
            _objects.Add(CreateObject(GetVisibleColor(_objects.Count)));

        for (var i = 0; i < _objects.Count; i++)
        {
            _objects[i].SetColor(GetVisibleColor(i));
            if (_objects[i].Mover is null)
                Settle(_objects[i]);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _baseHeight = (Quaternion.Inverse(container.Rotation) * objectBase.Bounds.Size).Y;
    }

    private Color GetVisibleColor(int index) => ColorPalette.GetColor(Data.content[index].GetVisibleColor());
}
