<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="sky" tilewidth="2200" tileheight="1000" tilecount="10" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <properties>
   <property name="perLight" type="bool" value="true"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="2200" height="1000" source="../../art/sky/sky.svg"/>
 </tile>
 <tile id="1">
  <properties>
   <property name="perLight" type="bool" value="true"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="2200" height="800" source="../../art/sky/sea.svg"/>
 </tile>
 <tile id="2">
  <properties>
   <property name="perLight" type="bool" value="true"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1000" height="400" source="../../art/sky/water.svg"/>
 </tile>
 <tile id="3">
  <properties>
   <property name="perLight" type="bool" value="true"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="600" height="600" source="../../art/sky/sun.svg"/>
 </tile>
 <tile id="4">
  <properties>
   <property name="perLight" type="bool" value="true"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="280" height="56" source="../../art/sky/cloud.svg"/>
 </tile>
 <tile id="5">
  <properties>
   <property name="perLight" type="bool" value="true"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="2200" height="120" source="../../art/sky/mist.svg"/>
 </tile>
 <tile id="6">
  <properties>
   <property name="perLight" type="bool" value="true"/>
   <property name="flat" type="bool" value="true"/>
   <property name="drift" type="float" value="5"/>
   <property name="range" type="float" value="50"/>
  </properties>
  <image width="140" height="40" source="../../art/sky/ripples.svg"/>
 </tile>
 <tile id="7">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="only" value="night"/>
  </properties>
  <image width="1000" height="340" source="../../art/sky/stars.svg"/>
 </tile>
 <tile id="8">
  <properties>
   <property name="haze" type="float" value="0.1"/>
   <property name="drift" type="float" value="14"/>
   <property name="range" type="float" value="900"/>
   <property name="bob" type="float" value="6"/>
   <property name="except" value="night rain"/>
  </properties>
  <image width="100" height="44" source="../../art/sky/birds.svg"/>
 </tile>
 <tile id="9">
  <properties>
   <property name="perLight" type="bool" value="true"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1204" height="22" source="../../art/sky/waves.svg"/>
 </tile>
</tileset>
