<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="waterside" tilewidth="1280" tileheight="1010" tilecount="34" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="204" height="52" source="../../art/waterside/deck.svg"/>
 </tile>
 <tile id="1">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="220" height="300" source="../../art/waterside/trestle.svg"/>
 </tile>
 <tile id="2">
  <image width="44" height="260" source="../../art/waterside/pile.svg"/>
 </tile>
 <tile id="3">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="216" height="72" source="../../art/waterside/rope-rail.svg"/>
 </tile>
 <tile id="4">
  <image width="68" height="54" source="../../art/waterside/gull.svg"/>
 </tile>
 <tile id="5">
  <image width="640" height="414" source="../../art/waterside/ferry-house.svg"/>
 </tile>
 <tile id="6">
  <image width="680" height="588" source="../../art/waterside/pine.svg"/>
 </tile>
 <tile id="7">
  <image width="380" height="312" source="../../art/waterside/bridge-shop.svg"/>
 </tile>
 <tile id="8">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1008" height="310" source="../../art/waterside/stone-bridge.svg"/>
 </tile>
 <tile id="9">
  <image width="480" height="290" source="../../art/waterside/reed-gate.svg"/>
 </tile>
 <tile id="10">
  <image width="400" height="350" source="../../art/waterside/water-gate.svg"/>
 </tile>
 <tile id="11">
  <properties>
   <property name="bob" type="float" value="3"/>
   <property name="flat" type="bool" value="true"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="140" height="140" source="../../art/waterside/floating-lantern.svg"/>
 </tile>
 <tile id="12">
  <image width="540" height="362" source="../../art/waterside/hut.svg"/>
 </tile>
 <tile id="13">
  <image width="560" height="342" source="../../art/waterside/cottage.svg"/>
 </tile>
 <tile id="14">
  <image width="600" height="432" source="../../art/waterside/boathouse.svg"/>
 </tile>
 <tile id="15">
  <image width="580" height="842" source="../../art/waterside/tall-house.svg"/>
 </tile>
 <tile id="16">
  <properties>
   <property name="bob" type="float" value="2"/>
  </properties>
  <image width="412" height="130" source="../../art/waterside/washing.svg"/>
 </tile>
 <tile id="17">
  <image width="60" height="334" source="../../art/waterside/pole.svg"/>
 </tile>
 <tile id="18">
  <image width="220" height="186" source="../../art/waterside/drying-rack.svg"/>
 </tile>
 <tile id="19">
  <image width="130" height="258" source="../../art/waterside/rain-barrel.svg"/>
 </tile>
 <tile id="20">
  <properties>
   <property name="sway" type="float" value="6"/>
  </properties>
  <image width="190" height="70" source="../../art/waterside/carp.svg"/>
 </tile>
 <tile id="21">
  <image width="1280" height="420" source="../../art/waterside/islet.svg"/>
 </tile>
 <tile id="22">
  <image width="760" height="1010" source="../../art/waterside/cliff.svg"/>
 </tile>
 <tile id="23">
  <image width="150" height="170" source="../../art/waterside/drain.svg"/>
 </tile>
 <tile id="24">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="220" height="140" source="../../art/waterside/far-islet.svg"/>
 </tile>
 <tile id="25">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="170" height="182" source="../../art/waterside/pampas.svg"/>
 </tile>
 <tile id="26">
  <image width="580" height="342" source="../../art/waterside/boatyard.svg"/>
 </tile>
 <tile id="27">
  <image width="500" height="256" source="../../art/waterside/bath-screen.svg"/>
 </tile>
 <tile id="28">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="bob" type="float" value="2"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="200" height="130" source="../../art/waterside/reflection.svg"/>
 </tile>
 <tile id="29">
  <properties>
   <property name="drift" type="float" value="9"/>
   <property name="range" type="float" value="420"/>
   <property name="bob" type="float" value="2"/>
   <property name="except" value="night"/>
  </properties>
  <image width="196" height="52" source="../../art/waterside/ducks.svg"/>
 </tile>
 <tile id="30">
  <properties>
   <property name="bob" type="float" value="2"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="180" height="56" source="../../art/waterside/lilies.svg"/>
 </tile>
 <tile id="31">
  <image width="500" height="130" source="../../art/waterside/rock-shrine.svg"/>
 </tile>
 <tile id="32">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="420" height="380" source="../../art/waterside/lift-net.svg"/>
 </tile>
 <tile id="33">
  <image width="104" height="76" source="../../art/waterside/reed-blind.svg"/>
 </tile>
</tileset>
