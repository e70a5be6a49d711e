namespace Game.CommandProcessors;

/// <summary>Coats a unit with a material for the command's duration.</summary>
public class AddMaterialProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(ObjectModel unit, CommandInfo info, float startTime, GameManager controller)
    {
        var material = controller.GetMaterial(info.GetValue<string>(1));
        var materials = unit.GetData<MaterialsMap>(DataType.Materials);
        materials.Add(material);
        unit.SetChanged(DataType.Materials);

        return factor =>
        {
            if (factor < 1)
                return;

            materials.Remove(material);
            unit.SetChanged(DataType.Materials);
        };
    }
}
