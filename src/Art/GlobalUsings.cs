global using System.Numerics;
global using Art.Figures;
global using Art.Modelling;
global using Art.Rigging;
global using Art.Staging;
global using Engine;
global using Engine.Rendering;
