/*
 * Adds the material named by argument 1 when the command begins, and takes that same object off
 * again when progress reaches 1, having kept it in the data's value meanwhile.
 */
namespace Game.CommandProcessors;

/// <summary>Coats a unit with a material for the command's duration.</summary>
public class AddMaterialProcessor : ObjectCommandProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller)
    {
        var material = controller.GetMaterial(data.Info.GetValue<string>(1));
        unit.GetData<MaterialsMap>(DataType.Materials).Add(material);
        // Add alters the map in place, with no call to Set, so the change is flagged separately.
        unit.SetChanged(DataType.Materials);
        data.Value = material;
    }

    protected override void ProcessCommandData(float factor, CommandData data)
    {
        if (factor < 1 || data is not { Unit: { } unit, Value: Material material })
            return;

        unit.GetData<MaterialsMap>(DataType.Materials).Remove(material);
        unit.SetChanged(DataType.Materials);
    }
}
