<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="belfry" tilewidth="2895" tileheight="970" tilecount="20" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <properties>
   <property name="glow" value="always"/>
   <property name="flat" type="bool" value="true"/>
   <property name="only" value="night"/>
  </properties>
  <image width="970" height="970" source="../../art/belfry/moon.svg"/>
 </tile>
 <tile id="1">
  <image width="450" height="390" source="../../art/belfry/torii.svg"/>
 </tile>
 <tile id="2">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="210" height="225" source="../../art/belfry/far-torii.svg"/>
 </tile>
 <tile id="3">
  <properties>
   <property name="glow" value="dark"/>
   <property name="bob" type="float" value="3"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="170" height="170" source="../../art/belfry/floating-lantern.svg"/>
 </tile>
 <tile id="4">
  <properties>
   <property name="sway" type="float" value="2"/>
  </properties>
  <image width="235" height="155" source="../../art/belfry/lotus.svg"/>
 </tile>
 <tile id="5">
  <properties>
   <property name="sway" type="float" value="1.5"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="455" height="260" source="../../art/belfry/lotus-dark.svg"/>
 </tile>
 <tile id="6">
  <properties>
   <property name="sway" type="float" value="0.5"/>
  </properties>
  <image width="550" height="615" source="../../art/belfry/wisteria.svg"/>
 </tile>
 <tile id="7">
  <properties>
   <property name="glow" value="always"/>
  </properties>
  <image width="520" height="710" source="../../art/belfry/goddess-statue.svg"/>
 </tile>
 <tile id="8">
  <image width="340" height="115" source="../../art/belfry/balustrade.svg"/>
 </tile>
 <tile id="9">
  <image width="130" height="85" source="../../art/belfry/offerings.svg"/>
 </tile>
 <tile id="10">
  <image width="1330" height="755" source="../../art/belfry/tower-frame.svg"/>
 </tile>
 <tile id="11">
  <properties>
   <property name="glow" value="dark"/>
  </properties>
  <image width="1575" height="820" source="../../art/belfry/tower-roof.svg"/>
 </tile>
 <tile id="12">
  <image width="420" height="155" source="../../art/belfry/silt.svg"/>
 </tile>
 <tile id="13">
  <image width="220" height="100" source="../../art/belfry/ledge.svg"/>
 </tile>
 <tile id="14">
  <image width="1845" height="160" source="../../art/belfry/ground/causeway-west.svg"/>
 </tile>
 <tile id="15">
  <image width="1740" height="160" source="../../art/belfry/ground/causeway-east.svg"/>
 </tile>
 <tile id="16">
  <image width="1650" height="235" source="../../art/belfry/ground/shore.svg"/>
 </tile>
 <tile id="17">
  <image width="2650" height="485" source="../../art/belfry/ground/island.svg"/>
 </tile>
 <tile id="18">
  <image width="2895" height="515" source="../../art/belfry/ground/tower-foot.svg"/>
 </tile>
 <tile id="19">
  <image width="308" height="104" source="../../art/belfry/drape.svg"/>
 </tile>
</tileset>
