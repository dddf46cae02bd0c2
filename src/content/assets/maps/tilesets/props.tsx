<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="props" tilewidth="830" tileheight="380" tilecount="10" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <properties>
   <property name="glow" value="lamp"/>
  </properties>
  <image width="320" height="270" source="../../art/props/shrine.svg"/>
 </tile>
 <tile id="1">
  <properties>
   <property name="glow" value="lamp"/>
  </properties>
  <image width="300" height="380" source="../../art/props/street-lamp.svg"/>
 </tile>
 <tile id="2">
  <properties>
   <property name="glow" value="lamp"/>
  </properties>
  <image width="220" height="235" source="../../art/props/stone-lamp.svg"/>
 </tile>
 <tile id="3">
  <image width="112" height="100" source="../../art/props/chest.svg"/>
 </tile>
 <tile id="4">
  <image width="148" height="196" source="../../art/props/door.svg"/>
 </tile>
 <tile id="5">
  <image width="420" height="196" source="../../art/props/hot-spring.svg"/>
 </tile>
 <tile id="6">
  <properties>
   <property name="rise" type="float" value="60"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="50" height="100" source="../../art/props/steam.svg"/>
 </tile>
 <tile id="7">
  <image width="128" height="158" source="../../art/props/sign.svg"/>
 </tile>
 <tile id="8">
  <image width="160" height="198" source="../../art/props/notice.svg"/>
 </tile>
 <tile id="9">
  <properties>
   <property name="bob" type="float" value="4"/>
  </properties>
  <image width="830" height="304" source="../../art/props/ferry.svg"/>
 </tile>
</tileset>
