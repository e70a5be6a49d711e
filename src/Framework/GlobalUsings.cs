global using System.Collections;
global using Context;
global using Core;
global using Injection;
global using MVC;
global using ITimer = Managers.ITimer;
